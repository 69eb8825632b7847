/*
 * Checks how porters bring an ornament to its place, from the toss arithmetic to the village's
 * pool of porters. The scenes run in a Yard: `Setup` restores the dig, `Run` lets time pass, and
 * digging or unlocking then makes an ornament due. Time must pass before a porter is wanted,
 * because the village refuses one right after set-up.
 */
using vurn.pooling;

namespace Mirrowfen.Game.Tests.Digsite.Ornaments;

public sealed class CarrierTests
{
    /// <summary>
    /// Power is the drop plus 0.25 with a rise counted as no drop, so -1 still gives 0.25. Seconds
    /// are half the root of the distance either way: sqrt(2) / 2 = 0.7071.
    /// </summary>
    [Theory]
    [InlineData(2, 2.25, 0.7071)]
    [InlineData(-1, 0.25, 0.5)]
    [InlineData(0, 0.25, 0)]
    public void A_tossed_model_jumps_higher_and_longer_the_further_it_falls(float drop, float power, float seconds)
    {
        var toss = Carrier.Toss(drop);
        Assert.Equal(power, toss.Power, 4);
        Assert.Equal(seconds, toss.Seconds, 4);
    }

    [Fact]
    public void A_porter_walks_to_the_ornament_tosses_it_into_place_and_goes_back_to_the_pool()
    {
        using var yard = new Yard();
        var data = Yard.Data(0, autoShow: true);
        yard.Hamlet.Setup();
        yard.Hamlet.Run(1.1);
        // Added after the set-up, so that it is due on the next block rather than restored.
        var ornament = yard.Carried(data, 0, 1);
        ornament.Setup();
        yard.Dig(1);

        // While the porter walks, only its held totem shows. The two models swap at the landing,
        // so the totem is not seen twice.
        var porter = Assert.Single(yard.ActiveCarriers());
        Assert.True(porter.carriedModels[0].model!.ActiveSelf);
        Assert.False(ornament.model!.ActiveSelf);
        yard.Hamlet.RunUntil(() => ornament.model.ActiveSelf, 10);
        Assert.False(porter.carriedModels[0].model!.ActiveSelf);
        yard.Hamlet.RunUntil(() => !porter.Object.ActiveSelf, 10);
        Assert.Empty(yard.ActiveCarriers());
    }

    [Fact]
    public void An_ornament_no_porter_can_reach_appears_at_once_and_its_porter_goes_back_to_the_pool()
    {
        using var yard = new Yard();
        var data = Yard.Data(0);
        yard.Hamlet.Setup();
        // Waits out the village's one-second pause, so that a missing porter here comes from the
        // route and not from the pause.
        yard.Hamlet.Run(1.1);
        var ornament = yard.Carried(data, 6, 0);
        ornament.Setup();

        data.Unlock();
        Assert.True(ornament.Activated);
        Assert.True(ornament.model!.ActiveSelf);
        Assert.Empty(yard.ActiveCarriers());
    }

    [Fact]
    public void The_village_lets_one_porter_go_a_second_and_takes_every_porter_back_when_it_despawns()
    {
        using var yard = new Yard();
        var village = yard.Hamlet.Village;
        yard.Hamlet.Setup();
        Assert.Null(village.SpawnNewCarrier());
        yard.Hamlet.Run(1.02);
        var first = village.SpawnNewCarrier();
        Assert.NotNull(first);
        Assert.Equal(village.SpawnBlock!.StandPosition, first!.Transform.Position);
        yard.Hamlet.Run(0.5);
        Assert.Null(village.SpawnNewCarrier());
        // 0.5 + 0.52 puts 1.02 seconds between the two porters, just past the pause.
        yard.Hamlet.Run(0.52);
        Assert.NotNull(village.SpawnNewCarrier());

        village.DespawnAll();
        Assert.Empty(yard.ActiveCarriers());
        Assert.False(first.Object.ActiveSelf);
        Assert.True(PoolingMaster.isInitialized);
    }
}
