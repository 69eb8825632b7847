namespace Mirrowfen.Game;

/// <summary>The factor badge of a boost row in the game's power colours.</summary>
public sealed class BoostSpeedIconView : Component
{
    public Image? image;
    public Text? text;

    public void Show(int factor)
    {
        var color = FactorColors.Pick(GameConfig.Instance.powerColors, factor);
        if (image is not null) image.Color = color;
        if (text is not null)
        {
            text.Color = color;
            text.Content = FactorColors.Label(factor);
        }
    }
}
