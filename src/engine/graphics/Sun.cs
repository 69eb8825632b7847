namespace Mirrowfen.Engine;

/// <summary>The scene's directional light, shining along its object's forward axis, under a sky that lights all round.</summary>
public sealed class Sun : Component
{
    public Color Color { get; set; } = Lighting.Default.Sun;

    /// <summary>The light that reaches surfaces the sun does not.</summary>
    public Color Sky { get; set; } = Lighting.Default.Sky;

    public bool Shadows { get; set; } = true;

    public Lighting Lighting => new(Transform.Forward, Color, Sky, Shadows);

    /// <summary>The first enabled sun of the running world, or none.</summary>
    public static Sun? Current => LiveList<Sun>.Items is { Count: > 0 } suns ? suns[0] : null;

    protected internal override void OnEnable() => LiveList<Sun>.Items.Add(this);

    protected internal override void OnDisable() => LiveList<Sun>.Items.Remove(this);
}
