/*
 * Starts a whole game, switches on the speed boost, the power boost or both, and records the shirt
 * tint frame by frame. All workers must share one tint in a frame, the tint must reach both ends
 * of the matching gradient, and it must be white again one step after the boosts end.
 */
using Mirrowfen.Game;
using OrvanExtra;

namespace Mirrowfen.Content.Tests.Characters;

public sealed class WorkerTintTests
{
    /// <summary>
    /// Can be read only once a game has started and a construction with a village is current.
    /// </summary>
    static Village Village =>
        (Village)SingletonMono<GameController>.Current!.constructionController!.CurrentConstruction!.village!;

    /// <summary>
    /// Compares red, green and blue and ignores alpha. The margin is needed because the pulse is
    /// sampled once a frame and may pass its peak between two samples.
    /// </summary>
    static bool Near(Color a, Color b) =>
        Math.Abs(a.R - b.R) < 0.04f && Math.Abs(a.G - b.G) < 0.04f && Math.Abs(a.B - b.B) < 0.04f;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_running_boost_pulses_every_shirt_through_its_colour_and_its_end_turns_them_white_again(bool speed,
        bool power)
    {
        using var game = TestGame.Start();
        var boosts = PowerUpManager.Instance;
        var looks = Village.AllWorkers.Select(w => w.animator!).ToList();
        Assert.NotEmpty(looks);
        Assert.All(looks, l => Assert.Equal(Color.White, l.render!.Tint));

        if (speed) boosts.VideoSpeed.Activate(30);
        if (power) boosts.VideoPower.Activate(30);
        var look = looks[0];
        // Both boosts together have a gradient of their own; it is not a mix worked out from the
        // other two.
        var gradient = speed && power ? look.speedPowerGradient : speed ? look.speedGradient : look.powerGradient;
        var deepest = gradient.Evaluate(1);
        var seen = new List<Color>();
        // One whole pulse, white to the colour and back.
        for (var frame = 0; frame < 80; frame++)
        {
            game.Step();
            Assert.All(looks, l => Assert.Equal(look.render!.Tint, l.render!.Tint));
            seen.Add(look.render!.Tint);
        }
        Assert.Contains(seen, c => Near(c, deepest));
        Assert.Contains(seen, c => Near(c, gradient.Evaluate(0)));

        // Both are ended in every case, also the one that was not activated.
        boosts.VideoSpeed.Deactivate();
        boosts.VideoPower.Deactivate();
        game.Step();
        Assert.All(looks, l => Assert.Equal(Color.White, l.render!.Tint));
    }
}
