using SkiaSharp;

namespace Mirrowfen.Engine;

/// <summary>The interface's typefaces, one for each weight, read once from the engine's embedded font files.</summary>
public static class Fonts
{
    static readonly FontFace[] faces = new FontFace[3];

    public static FontFace Get(FontWeight weight)
    {
        var index = (int)weight;
        return faces[index] ??= Load(weight);
    }

    /// <summary>The next heavier weight, for bold runs inside a text.</summary>
    public static FontWeight Bolder(FontWeight weight) => weight == FontWeight.Regular ? FontWeight.Bold : FontWeight.ExtraBold;

    static FontFace Load(FontWeight weight)
    {
        var name = $"Mirrowfen.Engine.Fonts.OpenSans-{weight}.ttf";
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The font {name} is not embedded.");
        using var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidOperationException($"The font {name} cannot be read.");
        return new FontFace(weight, typeface);
    }
}
