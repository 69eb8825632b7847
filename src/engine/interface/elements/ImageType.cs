namespace Mirrowfen.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine pieces: the corners keep their size, the edges and the middle stretch.</summary>
    Sliced,

    /// <summary>Only part of the sprite, by <see cref="Image.FillAmount"/>, as a bar or a clock hand sweeps.</summary>
    Filled,
}
