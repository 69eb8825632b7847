/*
 * Covers two ways of filling a reference: AutoGet, which looks from the asking component along a
 * direction in the hierarchy, and AutoFind, which looks through the loaded scenes. Each has a form
 * for a single component and one for an array. The ObjectUtils lookups are checked on the same
 * objects, to show which of them admit inactive ones.
 */
using OrvanExtra;
using static OrvanExtra.ObjectExtensions;

namespace Mirrowfen.Core.Tests.Extensions;

public sealed class ComponentLookupTests
{
    sealed class Mark : Component;

    [Fact]
    public void Getting_by_direction_overwrites_the_reference_and_takes_inactive_children_only_when_asked()
    {
        using var world = new TestWorld();
        var hidden = new SceneObject("hidden").With(new Mark());
        hidden.SetActive(false);
        var top = new Mark();
        var middle = new SceneObject("middle").Children(hidden);
        world.Add(new SceneObject("top").With(top).Children(middle));
        var asker = middle.Add(new DummyBehaviour());

        // Starts out filled, so the null that follows proves that a failed lookup clears the
        // reference. The asker's own object carries no Mark.
        Mark? one = top;
        asker.AutoGet(ref one);
        Assert.Null(one);
        asker.AutoGet(ref one, GetDir.Child);
        // The only Mark below the asker sits on an inactive object, so it is passed over without
        // the flag.
        Assert.Null(one);
        asker.AutoGet(ref one, GetDir.Child, inactiveChild: true);
        Assert.Same(hidden.Get<Mark>(), one);
        asker.AutoGet(ref one, GetDir.Parent);
        Assert.Same(top, one);

        Mark[] all = [];
        asker.AutoGet(ref all, GetDir.Child, inactiveChild: true);
        Assert.Equal([hidden.Get<Mark>()!], all);
        top.Object.Add(new Mark());
        asker.AutoGet(ref all, GetDir.Parent);
        // Both marks on the one parent object are collected, not just the first per object.
        Assert.Equal(2, all.Length);
    }

    [Fact]
    public void Finding_takes_active_objects_of_the_loaded_scenes_only()
    {
        using var world = new TestWorld();
        var hidden = world.Add(new SceneObject("hidden").With(new Mark()));
        hidden.SetActive(false);
        var seen = world.Add(new SceneObject("seen").With(new Mark())).Get<Mark>()!;
        var asker = world.Add(new SceneObject("asker")).Add(new DummyBehaviour());
        Mark? one = null;
        Mark[] all = [];
        asker.AutoFind(ref one);
        asker.AutoFind(ref all);
        Assert.Same(seen, one);
        Assert.Equal([seen], all);
        Assert.Equal([(seen, "scene")], ObjectUtils.GetObjectsOfType<Mark>());
        Assert.Empty(ObjectUtils.GetObjectsOfType<Mark>(scene: false));
        // This lookup includes the inactive object, in contrast to GetObjectsOfType above, which
        // returned only the active one.
        Assert.Equal([hidden.Get<Mark>()!, seen], ObjectUtils.GetSceneObjectsOfType<Mark>());
    }
}
