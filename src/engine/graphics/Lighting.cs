namespace Mirrowfen.Engine;

/// <summary>The sun and the sky of a pass.</summary>
public readonly record struct Lighting(Vector3 Direction, Color Sun, Color Sky, bool Shadows)
{
    public static readonly Lighting Default =
        new(Vector3.Normalize(new Vector3(0.4f, -1f, 0.6f)), new Color(1f, 0.96f, 0.88f), new Color(0.55f, 0.6f, 0.7f), true);
}
