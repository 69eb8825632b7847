/*
 * Checks that the first scene load of a game adds copies of the templates listed in the
 * PreloadObjects asset, behind the scene's own objects, and that later loads or a missing asset
 * add nothing.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Startup;

public sealed class PreloadTests
{
    /// <summary>
    /// The null entry is skipped when copies are made but still counts in the logged total, which
    /// is why three objects are reported and two appear.
    /// </summary>
    [Fact]
    public void The_first_scene_gets_a_copy_of_every_listed_template_in_order_with_one_labelled_line()
    {
        using var world = new TestWorld();
        var asset = new PreloadObjectsResource
        {
            preloadObjects =
                [new Template("Audio", () => new SceneObject()), null, new Template("Effects", () => new SceneObject())],
        };
        world.World.Assets.Add("PreloadObjects", asset);
        world.World.Scenes.Register("first", scene => scene.Add(new SceneObject("Level")));
        world.World.Scenes.Load("first");
        world.Step();
        Assert.Equal(["Level", "Audio", "Effects"], Roots(world.Scene));
        Assert.Equal(new LogEntry(LogLevel.Info, "<color=#FF00FF>Core: </color>Preloading 3 objects", asset),
            Assert.Single(world.Lines));

        // Loading the same scene again brings back only its own root, so preloading happens once
        // per game.
        world.World.Scenes.Load("first");
        world.Step();
        Assert.Equal(["Level"], Roots(world.Scene));
    }

    [Fact]
    public void Without_the_asset_nothing_is_preloaded()
    {
        using var world = new TestWorld();
        world.World.Scenes.Register("first", _ => { });
        world.World.Scenes.Load("first");
        world.Step();
        Assert.Equal(0, world.Scene.RootCount);
        Assert.Null(PreloadObjectsResource.Instance);
    }

    /// <summary>
    /// Root order is kept, since the tests compare the sequence as well as the names.
    /// </summary>
    static IEnumerable<string> Roots(Scene scene) => Enumerable.Range(0, scene.RootCount).Select(i => scene.GetRoot(i).Name);
}
