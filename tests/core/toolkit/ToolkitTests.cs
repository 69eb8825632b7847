/*
 * Checks small helpers that share no state: layer masks, single layers, clock readings, network
 * state and the making of interface objects. The mask and layer cases are plain arithmetic on
 * their arguments. The clock and interface cases first open a TestWorld, because those static
 * helpers work on the current world.
 */
using vurn;

namespace Mirrowfen.Core.Tests.Toolkit;

public sealed class ToolkitTests
{
    /// <summary>
    /// Only the low five bits of the layer count: 34 is 32 + 2 and so means layer 2, and -1 means
    /// layer 31, whose bit is the sign bit and makes the mask int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(0b100, 2, true, 0b100)]
    [InlineData(0b100, 3, false, 0b1100)]
    [InlineData(0b100, 34, true, 0b100)]
    [InlineData(0, 31, false, int.MinValue)]
    [InlineData(0, -1, false, int.MinValue)]
    public void Layers_wrap_around_the_32_bits_of_a_mask(int mask, int layer, bool contained, int added)
    {
        Assert.Equal(contained, LayerMaskUtil.ContainLayer(mask, layer));
        Assert.Equal(added, LayerMaskUtil.AddLayer(mask, layer));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(31, 31)]
    [InlineData(32, 0)]
    [InlineData(-3, 0)]
    public void A_single_layer_is_one_to_thirty_one_and_keeps_its_index_otherwise(int asked, int index)
    {
        Assert.Equal(index, SingleLayer.From(asked).LayerIndex);
        var layer = SingleLayer.From(5);
        layer.LayerIndex = asked;
        // From turns an index outside 1 to 31 into 0, but the setter ignores it, so the layer
        // stays at 5 for 0, 32 and -3.
        Assert.Equal(index == 0 ? 5 : index, layer.LayerIndex);
    }

    [Fact]
    public void The_clock_routines_read_the_worlds_local_clock()
    {
        var clock = new ManualClock { Now = new DateTimeOffset(2030, 1, 2, 3, 4, 5, 6, TimeSpan.FromHours(9)) };
        using var world = new TestWorld(clock: clock);
        Assert.Equal(new DateTime(2030, 1, 2, 3, 4, 5, 6).Ticks / TimeSpan.TicksPerMillisecond, TimeUtil.NowMilliseconds);
        Assert.Equal("03:04:05.006", TimeUtil.NowText);
        // From 03:03:00.506 to 03:04:05.006 is 64.5 seconds, compared to six decimals.
        Assert.Equal(64.5, TimeUtil.SecondsFrom(new DateTime(2030, 1, 2, 3, 3, 0, 506)), 6);
    }

    [Fact]
    public void Network_reachability_is_what_the_platform_reports()
    {
        Assert.Equal(System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable(), NetworkUtil.HasNetworkConnection);
    }

    [Fact]
    public void An_interface_object_made_under_a_parent_keeps_its_values_and_a_full_one_covers_the_parent()
    {
        using var world = new TestWorld();
        var parent = world.Add(new SceneObject("panel", rect: true)).Rect;
        parent.SizeDelta = new Vector2(300, 200);
        var made = RectTransformUtil.CreateRectObject("badge", parent, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-10, -5),
            new Vector2(40, 20));
        Assert.Equal(("badge", parent), (made.Object.Name, made.Parent));
        Assert.Equal((new Vector2(1, 1), new Vector2(-10, -5), new Vector2(40, 20)),
            (made.AnchorMax, made.AnchoredPosition, made.SizeDelta));
        // The parent is 300 by 200, so a child that covers it resolves to that same size.
        Assert.Equal(new Vector2(300, 200), RectTransformUtil.CreateFullUIObject("cover", parent).Size);
    }

    [Fact]
    public void An_interface_object_made_without_a_parent_stands_at_the_root_of_the_active_scene()
    {
        using var world = new TestWorld();
        var made = RectTransformUtil.CreateFullUIObject("cover", null);
        Assert.Equal((null, world.Scene), (made.Parent, made.Object.Scene));
        Assert.True(made.Object.ActiveInHierarchy);
    }
}
