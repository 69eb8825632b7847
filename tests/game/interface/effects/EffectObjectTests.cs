/*
 * Checks effect objects that are started again before they finish, and what becomes of a particle
 * object when its particles are done. Time moves only through world.Step, whose argument counts
 * frames of a sixtieth of a second, so the step counts place each check before or after a known
 * moment.
 */
using vurn.pooling;
using static Mirrowfen.Game.ParticleCallback;

namespace Mirrowfen.Game.Tests.Interface.Effects;

public sealed class EffectObjectTests
{
    [Fact]
    public void A_text_flown_again_mid_rise_starts_afresh_from_full_colour_and_calls_back_only_the_newest_caller()
    {
        using var world = new TestWorld();
        var text = new Text { Color = Color.Hex("#ffc933") };
        var fly = world.Add(new SceneObject("Text", rect: true).With(text, new UICoinTextFly { coinText = text }))
            .Get<UICoinTextFly>()!;
        var calls = new List<string>();
        fly.Fly(5, new Vector3(0, 10, 0), () => calls.Add("first"));
        world.Step(30);
        // Confirms that the first flight is partly faded, so that the restart has something to
        // reset.
        Assert.InRange(text.Alpha, 0.3f, 0.5f);

        fly.Fly(6, new Vector3(0, 50, 0), () => calls.Add("second"));
        world.Step();
        Assert.InRange(text.Alpha, 0.97f, 1f);
        // Builds the colour again without its alpha, which has already begun to fade, to compare
        // the hue alone.
        Assert.Equal(new Color(text.Color.R, text.Color.G, text.Color.B), Color.Hex("#ffc933"));
        world.Step(60);

        Assert.Equal(["second"], calls);
        // The rise is 100 units from the newest start: 50 + 100 = 150, with nothing left over from
        // the first flight.
        Assert.Equal(150, fly.Transform.Position.Y, 3);
        Assert.Equal("+6", text.Content);
    }

    [Fact]
    public void A_coin_shown_again_before_its_two_seconds_waits_afresh_and_calls_back_only_the_newest_caller()
    {
        using var world = new TestWorld();
        var coin = world.Add(new SceneObject("Coin").With(new EffectCoinParticle())).Get<CoinParticle>()!;
        var calls = new List<string>();
        coin.ShowEffectCoin(Vector3.One, () => calls.Add("first"));
        world.Step(90);

        coin.ShowEffectCoin(new Vector3(2, 3, 4), () => calls.Add("second"));
        // 150 frames have passed since the first call but only 60 since the second. Had the first
        // wait gone on, it would have ended at 120 and called back.
        world.Step(60);
        Assert.Empty(calls);
        // Brings the second wait to 121 frames, one past its two seconds.
        world.Step(61);

        Assert.Equal(["second"], calls);
        Assert.Equal(new Vector3(2, 3, 4), coin.Transform.Position);
        Assert.True(coin.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(ParticleCallbackMethod.None, false, false)]
    [InlineData(ParticleCallbackMethod.Destroy, true, false)]
    [InlineData(ParticleCallbackMethod.Despawn, false, true)]
    public void A_particle_object_is_left_destroyed_or_given_back_once_its_particles_are_done(ParticleCallbackMethod method,
        bool destroyed, bool pooled)
    {
        using var world = new TestWorld();
        var template = new Template("Puff", () => new SceneObject("Puff").With(
            new ParticleSystem { Loop = false, Duration = 0.1f, Rate = 0, Bursts = [new ParticleBurst(0, 3)], Lifetime = 0.3f },
            new ParticleCallback { callbackMethod = method }));
        var puff = PoolingMaster.Spawn(template, world.Add(new SceneObject("Holder")).Transform);

        // The particles start at once and live 0.3 seconds, so after 12 frames, 0.2 seconds, they
        // are still alive. After 30 frames, 0.5 seconds, they are gone.
        world.Step(12);
        Assert.False(puff.IsDestroyed || puff.Get<PrefabHandler>()!.IsIdle);
        world.Step(18);

        Assert.Equal(destroyed, puff.IsDestroyed);
        // A destroyed object may no longer yield its handler, and that counts as not pooled.
        Assert.Equal(pooled, puff.Get<PrefabHandler>()?.IsIdle ?? false);
        Assert.Equal(!destroyed && !pooled, puff.ActiveInHierarchy);
    }
}
