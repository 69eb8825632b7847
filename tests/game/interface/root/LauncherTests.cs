/*
 * Checks that Launcher starts loading the game scene at once but holds it back until the ready
 * event and, where needed, the consent answer have come. The constructor wakes a launcher in a
 * fresh world for each test case, and the registered scene only counts how often it opens.
 */
using Mirrowfen.Content;

namespace Mirrowfen.Game.Tests.Interface.Root;

public sealed class LauncherTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Launcher launcher = new();
    int loads;

    public LauncherTests()
    {
        world.World.Assets.AddSource(new JsonAssetSource());
        world.World.Scenes.Register(Launcher.GameScene, _ => loads++);
        world.Add(new SceneObject("Launcher").With(launcher));
        world.Step();
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_game_scene_opens_at_the_second_of_the_ready_event_and_the_consent_answer(bool readyFirst, bool accepted)
    {
        // The launcher woke with this flag true, meaning no answer is awaited; clearing it makes
        // the answer a second condition.
        launcher.gdpr = false;

        if (readyFirst) launcher.OnBootstraped();
        else launcher.OnGdprAccepted(accepted);
        world.Step(3);
        // Three frames on, the load waits at 0.9 with the scene unopened. A refusal releases it
        // just as an acceptance does.
        Assert.Equal((0, 0.9f), (loads, launcher.scene!.Progress));

        if (readyFirst) launcher.OnGdprAccepted(accepted);
        else launcher.OnBootstraped();
        world.Step();
        Assert.Equal(1, loads);
        Assert.True(launcher.scene.IsDone);
    }

    [Fact]
    public void Without_a_consent_to_ask_the_game_scene_opens_with_the_ready_event_and_only_one_load_begins()
    {
        var load = launcher.scene;
        Assert.True(launcher.gdpr);
        Assert.NotNull(Parameters.Instance);
        Assert.NotNull(Localizer.Instance);

        world.Step(2);
        Assert.Equal(0, loads);
        launcher.OnBootstraped();
        world.Step();

        Assert.Same(load, launcher.scene);
        Assert.Equal(1, loads);
        var logged = world.Lines.Single(l => l.Message.Contains("[Launcher]", StringComparison.Ordinal));
        Assert.Contains("Boostraped", logged.Message);
    }

    public void Dispose() => world.Dispose();
}
