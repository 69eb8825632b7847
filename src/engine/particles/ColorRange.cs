namespace Mirrowfen.Engine;

/// <summary>A colour drawn evenly between two colours; one colour is a range of its own.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Pick(Dice dice) => A == B ? A : Color.Lerp(A, B, dice.Value);
}
