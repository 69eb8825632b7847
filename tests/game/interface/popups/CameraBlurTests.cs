/*
 * Checks that CameraBlur follows the popup stack as a whole and not each single popup. Blur places
 * the component on a camera and connects it to the controller's begin-show and begin-dismiss
 * events, so the tests drive it just by showing and clicking windows. They read the filter's
 * width, which goes from 0 to 4 and back.
 */
namespace Mirrowfen.Game.Tests.Interface.Popups;

public sealed class CameraBlurTests
{
    static SceneObject Shop(List<string> j) => Window.Build<ShopWindow>("Shop", j);

    static SceneObject LevelUp(List<string> j) => Window.Build<LevelUpWindow>("LevelUp", j);

    static CameraBlur Blur(PopupStage stage)
    {
        var blur = new CameraBlur();
        stage.World.Scenes.Active.Add(new SceneObject("Camera").With(new Camera(), blur));
        stage.Controller.events.onBeginShow!.handlers.Add(blur.OnPopupBeginShow);
        stage.Controller.events.onBeginDismiss!.handlers.Add(blur.OnPopupBeginDismiss);
        return blur;
    }

    [Fact]
    public void The_blur_widens_with_the_first_popup_of_a_stack_and_narrows_only_when_the_last_one_begins_to_close()
    {
        using var stage = new PopupStage(Shop, LevelUp);
        var blur = Blur(stage);
        var filter = blur.effectiveMat!;
        Assert.False(blur.Enabled);
        Assert.False(filter.Enabled);

        // With game time stopped the blur must still widen and narrow, so its fade cannot depend
        // on scaled time.
        stage.World.Time.Scale = 0;
        stage.Show<ShopWindow>();
        Assert.True(filter.Enabled);
        Assert.Equal(0, filter.Width);
        stage.Play(0.1);
        Assert.Equal(4, filter.Width);
        stage.Play(0.15);

        stage.Show<LevelUpWindow>();
        // The second popup finds the blur already at full width and must not start it again from
        // 0.
        Assert.Equal(4, filter.Width);
        stage.Play(0.25);
        stage.Click(stage.Popup<LevelUpWindow>());
        stage.Play(0.25);
        Assert.Equal((true, 4f), (filter.Enabled, filter.Width));

        stage.Click(stage.Popup<ShopWindow>());
        // Closing the last popup has begun to narrow the filter, but it stays on until the width
        // reaches 0.
        Assert.InRange(filter.Width, 0.01f, 3.99f);
        stage.Play(0.1);

        Assert.Equal((false, false, 0f), (blur.Enabled, filter.Enabled, filter.Width));
    }

    [Fact]
    public void A_popup_shown_while_the_blur_fades_out_keeps_it_on()
    {
        using var stage = new PopupStage(Shop, LevelUp);
        var blur = Blur(stage);
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Click(stage.Popup<ShopWindow>());

        // Shown before the fade-out has ended, so the pending switch-off must not win over the new
        // popup.
        stage.Show<LevelUpWindow>();
        stage.Play(0.25);

        Assert.Equal((true, 4f), (blur.effectiveMat!.Enabled, blur.effectiveMat.Width));
    }
}
