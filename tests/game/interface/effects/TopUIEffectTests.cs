/*
 * Checks how TopUIEffect launches icons toward the header counters, when they land and what they
 * pay. Most tests use a FlightStage, counting icons as children of the gold and diamond anchors
 * and payments through its Paid list. Time moves only when the stage plays, so icons can be
 * counted right after launch. The last test builds the effect bare, without the recipe that gives
 * it its pictures.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Effects;

public sealed class TopUIEffectTests
{
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 15)]
    public void A_gold_burst_pays_its_amount_once_when_the_coin_with_the_highest_index_lands(bool isBonus, int coins)
    {
        using var stage = new FlightStage();
        Assert.Equal(new Vector3(300, 900, 0), stage.GoldAnchor.Position);
        var landings = new List<(double At, Vector3 LastCoin)>();
        // The callback captures the variable, not its value, so it can be filled after the launch
        // that creates the coins; no landing can come before the world is stepped.
        Transform? lastCoin = null;
        stage.Effect.ShowGoldCollectEffect(FlightStage.Start, isBonus, () =>
            landings.Add((stage.World.World.Time.Elapsed, lastCoin!.LocalPosition)));
        Assert.Equal(coins, stage.GoldAnchor.ChildCount);
        lastCoin = stage.GoldAnchor.GetChild(coins - 1);
        stage.Effect.AddGoldEffect(FlightStage.Start, isBonus, 250);

        stage.Play(3);

        // Out in 0.4 s, a pause of 0.05 to 0.25 s, home in 0.1 + 0.07 × index.
        var earliest = stage.World.World.Time.Elapsed - 3 + 0.55 + 0.07 * (coins - 1);
        var (at, landed) = Assert.Single(landings);
        // The window spans the random 0.2 s of the pause plus two frames. With 12 coins the last
        // has index 11 and lands from 0.55 + 0.77 = 1.32 s; with 15 it is index 14, from 1.53 s.
        Assert.InRange(at, earliest, earliest + 0.2 + 2.0 / 60);
        Assert.True(landed.Length() < 1e-3f, $"The last coin was at {landed}");
        Assert.Equal([("gold", 250.0)], stage.Paid);
        Assert.Equal(0, stage.GoldAnchor.ChildCount);
    }

    [Fact]
    public void Flights_started_in_the_same_frame_each_pay_their_own_amount()
    {
        using var stage = new FlightStage();
        stage.Effect.AddGoldEffect(FlightStage.Start, false, 100);
        stage.Effect.AddGoldEffect(FlightStage.Start, true, 50);
        stage.Effect.AddDiamondEffect(FlightStage.Start, 7);
        stage.Effect.AddGoldEffect(FlightStage.Start, false, 0);

        // Still short of 1.32 s, the earliest a 12-coin flight can pay.
        stage.Play(1.1);
        Assert.Empty(stage.Paid);
        stage.Play(2);

        Assert.Equal(150, Settings.Gold.Value);
        Assert.Equal(7, Settings.Diamond.Value);
        // Four launches give three payments, because the flight of 0 gold changes no balance.
        Assert.Equal(3, stage.Paid.Count);
    }

    [Fact]
    public void Diamonds_fly_three_or_four_at_a_time_and_the_purchase_burst_shows_five_to_seven_and_pays_nothing()
    {
        using var stage = new FlightStage();
        var flights = new List<int>();
        var bursts = new List<int>();
        var landed = 0;
        for (var i = 0; i < 40; i++)
        {
            var before = stage.DiamondAnchor.ChildCount;
            stage.Effect.SpawnCollectDiamondEffect(FlightStage.Start, () => landed++);
            flights.Add(stage.DiamondAnchor.ChildCount - before);
            before = stage.DiamondAnchor.ChildCount;
            stage.Effect.SpawnIAPDiamondEffect(FlightStage.Start);
            bursts.Add(stage.DiamondAnchor.ChildCount - before);
        }

        stage.Play(1);
        // Only burst icons are part-way through a fade at 1 s, which is why their number must
        // equal the bursts' sum. ToList reads the alphas now, as the icons are gone 0.4 s later.
        var fading = stage.DiamondAnchor.Children.Select(c => c.Object.Get<Image>()!.Alpha).Where(a => a < 1).ToList();
        stage.Play(0.4);

        Assert.Equal([3, 4], flights.Distinct().Order());
        Assert.Equal([5, 6, 7], bursts.Distinct().Order());
        Assert.All(fading, a => Assert.InRange(a, 0.01f, 0.99f));
        Assert.Equal(bursts.Sum(), fading.Count);
        Assert.Equal(40, landed);
        Assert.Equal(0, stage.DiamondAnchor.ChildCount);
        Assert.Empty(stage.Paid);
    }

    [Fact]
    public void A_flight_without_its_picture_pays_at_once_and_names_what_is_missing()
    {
        using var world = new TestWorld();
        var effect = world.Add(new SceneObject("Top Effect").With(new TopUIEffect())).Get<TopUIEffect>()!;

        effect.AddGoldEffect(Vector3.Zero, false, 40);
        effect.AddDiamondEffect(Vector3.Zero, 2);

        // Read without a single step, so the payment must happen inside the Add calls.
        Assert.Equal((40, 2), (Settings.Gold.Value, Settings.Diamond.Value));
        Assert.Contains(world.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("goldPrefab"));
        Assert.Contains(world.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("diamondPrefab"));
    }
}
