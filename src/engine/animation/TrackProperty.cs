namespace Mirrowfen.Engine;

/// <summary>What an animation track changes on its object.</summary>
public enum TrackProperty
{
    LocalPosition,

    /// <summary>Local angles in degrees, turned through as written.</summary>
    LocalRotation,

    LocalScale,

    /// <summary>A number for the object's <see cref="IAnimatedProperties"/>; "Alpha" fades an <see cref="IFadable"/>.</summary>
    Float,

    /// <summary>A named colour, handed to the object's <see cref="IAnimatedProperties"/>.</summary>
    Color,
}
