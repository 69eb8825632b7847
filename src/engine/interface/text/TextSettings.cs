namespace Mirrowfen.Engine;

/// <summary>Everything that decides where the letters of a text go, apart from the rectangle they go in.</summary>
public readonly record struct TextSettings(
    string Content,
    float FontSize,
    FontWeight Weight = FontWeight.Regular,
    Alignment Alignment = Alignment.Center,
    bool Wrap = true,
    bool BestFit = false,
    float MinSize = 10,
    float LineSpacing = 1,
    bool Rich = true);
