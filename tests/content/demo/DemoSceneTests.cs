/*
 * Runs the demo scene in two settings: inside a started game, and alone in a test world that
 * StartDemo builds from a seed. Clicks go in through the pointer helper, and their effect is read
 * from the count text, the log lines and the audio source. The last test turns a run into text to
 * show that the seed decides it.
 */
namespace Mirrowfen.Content.Tests.Demo;

public sealed class DemoSceneTests
{
    /// <summary>
    /// Steps twice after building, before a test looks for objects or clicks. The caller owns the
    /// world and disposes it.
    /// </summary>
    static TestWorld StartDemo(int seed = 7)
    {
        var world = new TestWorld(seed);
        DemoScene.Build(world.Scene);
        world.Step(2);
        return world;
    }

    static SceneObject Button(TestWorld world) => world.Scene.Find("Interface/Button")!;

    [Fact]
    public void The_game_scene_shows_the_demo_once_the_game_has_started()
    {
        using var game = TestGame.Start();
        Assert.NotNull(game.World.Scenes.Active.Find("Interface/Button"));
        // Messages about loading invalid data are let through; any other error fails the test.
        Assert.DoesNotContain(game.Errors, e => !e.Contains("Loading invalid data", StringComparison.Ordinal));
    }

    [Fact]
    public void Clicking_the_button_through_the_input_path_counts_each_press_and_plays_its_sound()
    {
        using var world = StartDemo();
        var button = Button(world);
        for (var i = 0; i < 5; i++) Pointer.Click(world.World, button);
        Assert.Equal("5 presses", world.Scene.Find("Interface/Count")!.Get<Text>()!.Content);
        // The log is counted beside the text, so a press that was handled twice or lost shows in
        // both places.
        Assert.Equal(5, world.Lines.Count(l => l.Message.StartsWith("Pressed ", StringComparison.Ordinal)));
        Assert.True(button.Get<AudioSource>()!.OneShots > 0);
    }

    [Fact]
    public void A_click_beside_the_button_is_not_a_press()
    {
        using var world = StartDemo();
        var centre = Pointer.CentreOf(Button(world));
        // Moves 400 pixels along Y from the centre and keeps X, which is meant to land outside the
        // button.
        Pointer.Click(world.World, centre with { Y = centre.Y + 400 });
        Assert.DoesNotContain(world.Lines, l => l.Message.StartsWith("Pressed ", StringComparison.Ordinal));
    }

    [Fact]
    public void One_seed_plays_the_same_run_twice()
    {
        Assert.Equal(Run(11), Run(11));
        // Guards the check above: a trace that ignored the seed would be equal for any two runs.
        Assert.NotEqual(Run(11), Run(12));

        static string Run(int seed)
        {
            using var world = StartDemo(seed);
            var renderer = new SceneRenderer(new InterfaceRenderer());
            var trace = new System.Text.StringBuilder();
            for (var frame = 0; frame < 120; frame++)
            {
                // A press in the middle of the run brings the input path and what it sets off into
                // the compared trace.
                if (frame == 30) Pointer.Click(world.World, Button(world));
                world.Step();
                var list = renderer.Build(world.World);
                var treasure = world.Scene.FindRoot("Treasure")!.Transform;
                var sparks = world.Scene.FindRoot("Sparks")!.Get<ParticleSystem>()!;
                // Formatted without regard to the machine's culture. Position, rotation, spark
                // count, spark bounds and the length of the draw list are written for each frame,
                // so a single differing frame makes the texts differ.
                trace.Append(System.FormattableString.Invariant($"{treasure.Position} {treasure.Rotation} {sparks.Count} {sparks.Bounds} {list.Count};"));
            }
            return trace.ToString();
        }
    }
}
