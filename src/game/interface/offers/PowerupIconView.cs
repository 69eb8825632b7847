namespace Mirrowfen.Game;

/// <summary>A factor badge in the game's power colours, switched on when it shows a factor.</summary>
public sealed class PowerupIconView : Component
{
    public Image? icon;
    public Text? factorView;

    public void Show(int factor)
    {
        Object.SetActive(true);
        var color = FactorColors.Pick(GameConfig.Instance.powerColors, factor);
        if (factorView is not null)
        {
            factorView.Color = color;
            factorView.Content = FactorColors.Label(factor);
        }
        if (icon is not null) icon.Color = color;
    }

    public void Hide() => Object.SetActive(false);
}
