/*
 * Tests the lock that keeps the shop closed below level 4. It blocks the button through its
 * image's RaycastTarget and hides the plus object, and it must follow level changes while enabled.
 * The lock sits on an object of its own, apart from the things it switches.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Widgets;

public sealed class ShopLockTests
{
    [Fact]
    public void The_shop_button_stays_locked_at_level_three_and_opens_at_level_four_without_leaving_the_scene()
    {
        using var scene = new WidgetScene();
        Settings.Level = 3;
        var opened = 0;
        var shop = new RippleButton();
        shop.onClick.Add(() => opened++);
        var image = new Image();
        var button = scene.Add("Shop", Vector2.Zero, new Vector2(200, 200), null, image, shop);
        var plus = scene.Add("Plus", new Vector2(80, 80), new Vector2(40, 40), button, new Image());
        scene.Add("Lock", Vector2.Zero, Vector2.Zero, null, new ShopLock { button = image, plusObject = plus });
        scene.Step();

        scene.Click(button);
        Assert.Equal(0, opened);
        Assert.False(plus.ActiveSelf);

        // Goes from level 3 to 4 in the running scene, so the lock has to react to the change
        // itself and not only when it is enabled.
        Settings.LevelUp();
        scene.Click(button);
        Assert.Equal(1, opened);
        Assert.True(plus.ActiveSelf);
    }

    [Fact]
    public void A_lock_enabled_at_the_shop_level_is_open_at_once_and_a_disabled_one_hears_no_more()
    {
        using var scene = new WidgetScene();
        Settings.Level = 4;
        var image = new Image();
        var plus = scene.Add("Plus", Vector2.Zero, new Vector2(40, 40));
        var item = scene.Add("Lock", Vector2.Zero, Vector2.Zero, null, new ShopLock { button = image, plusObject = plus });
        // No frame has been stepped since the lock was added, so enabling alone must have set this
        // state.
        Assert.True(image.RaycastTarget);
        Assert.True(plus.ActiveSelf);

        Settings.Level = 1;
        item.SetActive(false);
        // The plus is hidden by hand after the lock is disabled; if the lock still listened, level
        // 5 would show it again.
        plus.SetActive(false);
        Settings.Level = 5;
        Assert.False(plus.ActiveSelf);
    }
}
