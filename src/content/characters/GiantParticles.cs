/*
 * Builds the two particle systems of the giant's smash, each call returning a new one set neither
 * to loop nor to play on enable, so a caller has to start it. The dust takes its material from the
 * workers' set, while the chips draw with one kept per world, whose small texture is painted pixel
 * by pixel in code.
 */
namespace Mirrowfen.Content;

/// <summary>
/// The smash's particles: a thick cloud of dust rolling out where the giant lands, and the chips of the smashed blocks,
/// flung high and falling back, in the soils' colours.
/// </summary>
static class GiantParticles
{
    const int ChipSize = 16;

    static readonly PerWorld<Material> chipMaterial = new(() =>
        new Material(ShaderKind.Unlit) { Name = "Giant Chips", Transparent = true, Texture = ChipTexture() });

    /// <summary>
    /// The single burst of 70 at time zero is the whole cloud, since Rate is zero; it fits under
    /// the cap of 90. Negative gravity lets the dust drift upward as it fades.
    /// </summary>
    public static ParticleSystem Dust() => new()
    {
        MaxParticles = 90,
        Material = WorkerMaterials.Current.Dust,
        Loop = false,
        PlayOnEnable = false,
        Rate = 0,
        Duration = 2,
        Bursts = [new ParticleBurst(0, 70)],
        Lifetime = new FloatRange(0.9f, 1.9f),
        StartSpeed = new FloatRange(2.5f, 7f),
        StartSize = new FloatRange(0.9f, 2.2f),
        StartColor = new ColorRange(Color.Hex("#fbf1dc"), Color.Hex("#c9a27a")),
        SizeOverLife = new LifeCurve(0.6f, 1.8f, Ease.OutQuad),
        ColorOverLife = new Gradient(new GradientKey(0, Color.White), new GradientKey(0.45f, Color.White),
            new GradientKey(1, Color.White with { A = 0 })),
        Gravity = -0.4f,
        Shape = ParticleShape.Cone(75, 1.3f),
    };

    /// <summary>
    /// With Rate at zero and no burst set here, the number of chips is left to whoever emits them,
    /// up to 320.
    /// </summary>
    public static ParticleSystem Chips() => new()
    {
        MaxParticles = 320,
        Material = chipMaterial.Value,
        Loop = false,
        PlayOnEnable = false,
        Rate = 0,
        Duration = 1.6f,
        Lifetime = new FloatRange(0.8f, 1.5f),
        StartSpeed = new FloatRange(3.5f, 8f),
        StartSize = new FloatRange(0.22f, 0.55f),
        StartColor = new ColorRange(Color.Hex("#c58a55"), Color.Hex("#6e4a2e")),
        SizeOverLife = new LifeCurve(1, 0.6f),
        ColorOverLife = new Gradient(new GradientKey(0, Color.White), new GradientKey(0.75f, Color.White),
            new GradientKey(1, Color.White with { A = 0 })),
        Gravity = 14,
        Shape = ParticleShape.Cone(40, 0.4f),
    };

    /// <summary>A little cube seen corner-on: a lit top, two shaded sides and a dark rim.</summary>
    static Texture ChipTexture()
    {
        var texture = Texture.Image("Giant Chip", ChipSize, ChipSize);
        for (var row = 0; row < ChipSize; row++)
        {
            for (var column = 0; column < ChipSize; column++)
            {
                var x = (column + 0.5f) / ChipSize * 2 - 1;
                // Rows count downward but y points up, so row 0 gives y = 0.9375 and row 15 gives
                // -0.9375.
                var y = 1 - (row + 0.5f) / ChipSize * 2;
                var inside = MathF.Abs(x) * 0.9f + MathF.Abs(y) * 0.52f < 0.82f && MathF.Abs(x) < 0.86f;
                // The lit top's lower limit drops from y = 0.45 in the middle to 0.05 at |x| =
                // 0.8; below it the left side is lighter than the right.
                var shade = y > 0.45f - MathF.Abs(x) * 0.5f ? 1f : x < 0 ? 0.78f : 0.62f;
                var rim = MathF.Abs(x) * 0.9f + MathF.Abs(y) * 0.52f > 0.7f || MathF.Abs(x) > 0.74f;
                var value = rim ? shade * 0.7f : shade;
                // Only grey is written, leaving the hue to each chip's StartColor.
                texture.SetPixel(column, row, new Color(value, value, value, inside ? 1 : 0));
            }
        }
        texture.MarkChanged();
        return texture;
    }
}
