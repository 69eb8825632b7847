/*
 * Checks the path from a click on a settings button to the stored preference and the icon. The
 * click calls ToggleSetting, which turns GameSettings.Sound over and saves it, and the
 * ToggleSprite on the same object then swaps the image's sprite.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Toggles;

public sealed class GameSettingButtonTests
{
    [Fact]
    public void A_press_turns_the_stored_setting_over_and_the_image_follows_it_from_the_moment_it_is_enabled()
    {
        using var scene = new WidgetScene();
        var on = scene.Atlas.AddSvg("Sound on", Svg("#55c23c"), Vector4.Zero);
        var off = scene.Atlas.AddSvg("Sound off", Svg("#b5ada2"), Vector4.Zero);
        var image = new Image();
        var setting = new GameSettingButton { setting = GameSettings.Setting.Sound };
        var item = scene.AddButton("Sound", Vector2.Zero, null, setting.ToggleSetting);
        // Both components are added while the object is off, so enabling it is the event that
        // first sets the sprite.
        item.SetActive(false);
        item.With(new ToggleSprite { image = image, spriteOn = on, spriteOff = off }, setting);
        scene.Add("Icon", Vector2.Zero, new Vector2(60, 60), item, image);

        item.SetActive(true);
        Assert.Same(on, image.Sprite);

        scene.Click(item);
        Assert.False(GameSettings.Sound);
        // The fallback is 1, so reading 0 proves that the value was written and not merely
        // missing.
        Assert.Equal(0, scene.World.Preferences.GetInt("_Settings_SOUND", 1));
        Assert.Same(off, image.Sprite);
        scene.Click(item);
        Assert.True(GameSettings.GetSettingBool(GameSettings.Setting.Sound));
        Assert.Same(on, image.Sprite);
    }

    static string Svg(string fill) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><rect width="16" height="16" fill="{fill}"/></svg>""";
}
