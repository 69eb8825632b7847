/*
 * Checks in a bare world that one DebugCanvas survives scene loads and that its quality toggle
 * works on a hidden panel. Canvas builds an unattached tree, and adding it to a world makes it
 * available as DebugCanvas.Instance, which the tests then use.
 */
namespace Mirrowfen.Game.Tests.Devtools.Debug;

public sealed class DebugCanvasTests
{
    static SceneObject Canvas(string name) =>
        new SceneObject(name, rect: true).With(new DebugCanvas())
            .Children(new SceneObject("Quality", rect: true).With(new QualityControl()));

    [Fact]
    public void The_first_canvas_outlives_scene_loads_and_a_later_one_goes_at_once()
    {
        using var world = new TestWorld();
        var first = world.Add(Canvas("First"));
        world.World.Scenes.Register("Again", scene => scene.Add(Canvas("Second")));

        world.World.Scenes.Load("Again");
        // The steps let the load finish and the second canvas remove itself before the checks.
        world.Step(2);

        Assert.Same(first.Get<DebugCanvas>(), DebugCanvas.Instance);
        Assert.False(first.IsDestroyed);
        Assert.Same(world.World.Scenes.Kept, first.Scene);
        Assert.Null(world.World.Scenes.Active.FindRoot("Second"));
    }

    [Fact]
    public void The_quality_toggle_finds_the_hidden_panel_and_flips_it()
    {
        using var world = new TestWorld();
        var root = Canvas("Canvas");
        var panel = root.Find("Quality")!;
        panel.SetActive(false);
        world.Add(root);

        DebugCanvas.Instance!.ToggleQuality();
        Assert.True(panel.ActiveSelf);
        // The text argument has no influence; this call flips the panel just as ToggleQuality
        // does.
        DebugCanvas.Instance._ToggleQuality("ignored");
        Assert.False(panel.ActiveSelf);
        DebugCanvas.Instance.Hide();
        Assert.False(root.ActiveSelf);
    }
}
