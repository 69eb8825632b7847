namespace Mirrowfen.Content;

/// <summary>The look of one depth layer of a mound: the colour of its tops once dug down to, and of its sides.</summary>
public readonly record struct SoilLayer(Color Top, Color Side)
{
    public static SoilLayer Of(string top, string side) => new(Color.Hex(top), Color.Hex(side));
}
