namespace Mirrowfen.Content;

/// <summary>What casts a figure mesh's shadow into the sun's map.</summary>
public enum FigureShadow
{
    /// <summary>The mesh itself.</summary>
    Whole,

    /// <summary>One plain box round all its parts, for a mesh of many small ones.</summary>
    Bounds,

    /// <summary>Nothing, for parts that lie within another part's shadow.</summary>
    None,
}
