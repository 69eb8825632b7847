namespace Mirrowfen.Engine;

/// <summary>How a surface is drawn: its shading, colour, texture and named float properties.</summary>
public sealed class Material(ShaderKind shader = ShaderKind.Lit)
{
    static int made;
    readonly Dictionary<string, float> floats = [];

    public string Name { get; set; } = "Material";

    public ShaderKind Shader { get; set; } = shader;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Drawn after the opaque surfaces, blended by its alpha.</summary>
    public bool Transparent { get; set; }

    /// <summary>Light of its own, added after lighting.</summary>
    public Color Emission { get; set; } = Color.Clear;

    /// <summary>A number of its own that orders draws, so that draws of one material stand together.</summary>
    internal int SortKey { get; } = Interlocked.Increment(ref made) & int.MaxValue;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public bool HasFloat(string name) => floats.ContainsKey(name);

    public Material Clone()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Color = Color,
            Texture = Texture,
            Transparent = Transparent,
            Emission = Emission,
        };
        foreach (var (key, value) in floats) copy.floats[key] = value;
        return copy;
    }
}
