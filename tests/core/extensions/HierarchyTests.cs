/*
 * Tests the extensions that clear, search, walk and reset transform hierarchies. Most trees come
 * from Node, which gives each object a Witness that writes its name to a shared list on
 * destruction, so tests can check the order of removal as well as its outcome. Every test gets a
 * fresh world and list. Transforms are compared by identity where several objects share a name.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Extensions;

public sealed class HierarchyTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> destroyed = [];

    public void Dispose() => world.Dispose();

    sealed class Witness(List<string> log) : Component
    {
        protected override void OnDestroyed() => log.Add(Name);
    }

    sealed class Mark : Component;

    /// <summary>
    /// Attaches the Witness before the object enters the world, so each node's end is recorded.
    /// </summary>
    SceneObject Node(string name, params SceneObject[] children) =>
        new SceneObject(name).With(new Witness(destroyed)).Children(children);

    [Theory]
    [InlineData(false, "c3 c1")]
    [InlineData(true, "c3 c1")]
    public void Clearing_children_walks_from_the_last_child_to_the_first_and_takes_only_what_the_filter_accepts(bool immediate,
        string gone)
    {
        var parent = world.Add(Node("p", Node("c0"), Node("c1"), Node("c2"), Node("c3")));
        // The filter reads the current sibling index, so the direction matters. Going backwards
        // takes c3 and then c1; going forwards with immediate removal, c2 would move to index 1
        // after c1 went and be taken too.
        parent.Transform.ClearChildren(immediate, pred: t => t.SiblingIndex % 2 == 1);
        if (!immediate)
        {
            // Without the immediate flag the objects live on until the next step.
            Assert.Empty(destroyed);
            world.Step();
        }
        Assert.Equal(gone, string.Join(' ', destroyed));
        Assert.Equal(["c0", "c2"], parent.Transform.Children.Select(c => c.Object.Name));
    }

    [Fact]
    public void Clearing_by_type_takes_the_objects_of_active_carriers_last_found_first_and_the_own_object_too()
    {
        var hidden = Node("hidden").With(new Mark());
        hidden.SetActive(false);
        var root = world.Add(Node("root", Node("a", Node("b").With(new Mark())).With(new Mark()), hidden).With(new Mark()));
        root.Transform.ClearChildrenOfType<Mark>(immediate: true);
        // The carriers are found as root, a, b and destroyed in reverse, so b goes before the a
        // that holds it. The inactive child is no target itself but goes with its root, so its
        // name is left out of the comparison.
        Assert.Equal("b a root", string.Join(' ', destroyed.Where(n => n != "hidden")));
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void Deep_lookups_search_by_path_then_child_by_child()
    {
        var root = world.Add(Node("root", Node("a", Node("x", Node("y"))), Node("b", Node("y"))));
        // Two nodes are named y. The one under a/x is returned although b/y lies nearer the root,
        // because the first child's whole branch is searched before the second child.
        Assert.Same(root.Find("a/x/y")!.Transform, root.Transform.FindDeep("y"));
        Assert.Same(root.Find("b")!.Transform, root.Transform.FindDeep("b"));
        // No x lies directly below the root, so the path "x/y" matches only once the search tries
        // it from a.
        Assert.Same(root.Find("a/x")!.Transform, root.Transform.FindDeep("x/y")!.Parent);
        Assert.Null(root.Transform.FindDeep("z"));

        var before = new List<string>();
        var after = new List<string>();
        root.Transform.DoDeep(t => before.Add(t.Object.Name));
        root.Transform.DoDeep(t => after.Add(t.Object.Name), parentFirst: false);
        Assert.Equal("root a x y b y", string.Join(' ', before));
        Assert.Equal("y x a y b root", string.Join(' ', after));
        // A null action is accepted; the test passes if this call returns without an exception.
        root.Transform.DoDeep(null);
    }

    /// <summary>
    /// Target and root being the same object gives an empty path, or just its name when the root is
    /// included. A target beside or above the root gives null.
    /// </summary>
    [Theory]
    [InlineData("root/a/x", "root", false, "a/x")]
    [InlineData("root/a/x", "root", true, "root/a/x")]
    [InlineData("root/a", "root/a", false, "")]
    [InlineData("root/a", "root/a", true, "a")]
    [InlineData("root/b", "root/a", false, null)]
    [InlineData("root", "root/a", true, null)]
    public void A_path_from_a_root_runs_from_below_it_down_to_the_target(string target, string root, bool includeRoot,
        string? path)
    {
        world.Add(Node("root", Node("a", Node("x")), Node("b")));
        var scene = world.Scene;
        Assert.Equal(path, scene.Find(target)!.Transform.GetPathFrom(scene.Find(root)!.Transform, includeRoot));
        // The extension can be called on a null transform and then returns null.
        Assert.Null(((Transform?)null).GetPathFrom(scene.Find(root)!.Transform));
    }

    [Fact]
    public void A_missing_child_is_made_at_the_parents_origin_and_an_existing_one_is_found()
    {
        var parent = world.Add(new SceneObject("p"));
        parent.Transform.Position = new Vector3(3, 4, 5);
        parent.Transform.LocalScale = new Vector3(2);
        var made = parent.Transform.GetOrCreateChildTransform("child");
        // The child starts with a neutral local transform and so sits at the parent's position.
        // The parent's scale of 2 is inherited, not cancelled out by the child's own scale.
        Assert.Equal((Vector3.Zero, Vector3.One, new Vector3(3, 4, 5)), (made.LocalPosition, made.LocalScale, made.Position));
        // The overload on a component looks below that component's object and finds the child just
        // made.
        Assert.Same(made, parent.Add(new Mark()).GetOrCreateChildTransform("child"));
        Assert.Single(parent.Transform.Children);
    }

    [Fact]
    public void Resetting_a_transform_leaves_the_identity()
    {
        var t = world.Add(new SceneObject("t")).Transform;
        t.LocalPosition = new Vector3(1, 2, 3);
        t.LocalEulerAngles = new Vector3(10, 20, 30);
        t.LocalScale = new Vector3(4);
        t.ResetToIdentity();
        // The object has no parent, so its world matrix depends on its local values alone.
        Assert.Equal(Matrix4x4.Identity, t.LocalToWorld);
    }
}
