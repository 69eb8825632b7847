using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Toggles;

public sealed class GameSettingButtonTests
{
    [Fact]
    public void A_press_turns_the_setting_over_and_the_image_follows_it_from_the_moment_it_is_enabled()
    {
        using var scene = new WidgetScene();
        var stored = true;
        var on = scene.Atlas.AddSvg("Sound on", Svg("#55c23c"), Vector4.Zero);
        var off = scene.Atlas.AddSvg("Sound off", Svg("#b5ada2"), Vector4.Zero);
        var image = new Image();
        var setting = new GameSettingButton { read = () => stored, write = value => stored = value };
        var item = scene.AddButton("Sound", Vector2.Zero, null, setting.ToggleSetting);
        item.SetActive(false);
        item.With(new ToggleSprite { image = image, spriteOn = on, spriteOff = off }, setting);
        scene.Add("Icon", Vector2.Zero, new Vector2(60, 60), item, image);

        item.SetActive(true);
        Assert.Same(on, image.Sprite);

        scene.Click(item);
        Assert.False(stored);
        Assert.Same(off, image.Sprite);
        scene.Click(item);
        Assert.True(stored);
        Assert.Same(on, image.Sprite);
    }

    [Fact]
    public void A_setting_that_cannot_be_read_counts_as_off()
    {
        using var scene = new WidgetScene();
        var setting = new GameSettingButton();
        scene.Add("Sound", Vector2.Zero, new Vector2(10, 10), null, setting);
        Assert.False(setting.CurrentSettingValue);
        setting.ToggleSetting();
    }

    static string Svg(string fill) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><rect width="16" height="16" fill="{fill}"/></svg>""";
}
