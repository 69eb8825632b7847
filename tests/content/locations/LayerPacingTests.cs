using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

public sealed class LayerPacingTests
{
    /// <summary>
    /// The income estimate that prices the giant, the wheel, the fairy, the ores and the offline earnings counts the
    /// whole blocks an unupgraded worker digs; a block it needs 90 seconds for drops them all to their least.
    /// </summary>
    const double LongestEstimatedBlockSeconds = 90;

    [Fact]
    public void Every_layer_of_every_location_is_estimated_at_under_ninety_seconds_a_block()
    {
        using var world = LocationRig.World();
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            for (var row = 0; row < location.layerData.Count; row++)
            {
                var layer = location.layerData[row];
                var seconds = layer.blockHP / location.Dps + location.VillagerMovingTime;
                Assert.True(seconds < LongestEstimatedBlockSeconds,
                    $"{location.id}, layer {row} (health {layer.blockHP}): {seconds.Value:0.#} s a block");
            }
        }
    }
}
