/*
 * Looks up each icon and bonus icon that the spin data names, then a name that does not exist,
 * which must give null and an error quoting it.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Interface;

public sealed class SpinPicturesTests
{
    [Fact]
    public void Every_picture_the_spin_asset_names_resolves_and_an_unknown_name_is_reported_by_name()
    {
        using var stage = new InterfaceStage();
        var world = stage.Game.World;
        foreach (var slot in SpinItemManager.Instance.datas)
        {
            Assert.NotNull(SpinPictures.Named(world, slot.icon));
            Assert.NotNull(SpinPictures.Named(world, slot.bonusIcon));
        }
        // Checked before the unknown name is tried, because that lookup adds an error of its own.
        Assert.DoesNotContain(stage.Game.Errors, e => e.Contains("picture", StringComparison.Ordinal));

        Assert.Null(SpinPictures.Named(world, "anvil"));
        Assert.Contains(stage.Game.Errors, e => e.Contains("\"anvil\"", StringComparison.Ordinal));
    }
}
