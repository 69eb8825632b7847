namespace Mirrowfen.Engine;

/// <summary>The ways of shading a surface that the platform knows.</summary>
public enum ShaderKind
{
    /// <summary>Lit by the sun and the sky, with vertex colours, a texture and shadows.</summary>
    Lit,

    /// <summary>Colour, vertex colours and texture only, no light.</summary>
    Unlit,

    /// <summary>Lit, with waves that move the surface over time.</summary>
    Water,
}
