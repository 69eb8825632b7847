namespace Mirrowfen.Game;

/// <summary>A factor badge coloured from its own list: factor 2 takes the first colour, 3 the second, and so on.</summary>
public sealed class PowerupIconColor : Component
{
    public Image? image;
    public Text? text;

    /// <summary>The label whose outline takes the colour.</summary>
    public Text? outLine;

    public List<Color> colors = [];

    public void Show(int factor)
    {
        var color = FactorColors.Pick(colors, factor);
        if (image is not null) image.Color = color;
        if (outLine is not null) outLine.OutlineColor = color;
        if (text is not null) text.Content = FactorColors.Label(factor);
    }
}
