namespace OrvanExtra;

/// <summary>
/// A ring of dots along a rounded rectangle of the graphic's own size, each dot a small quad skinned by the sprite,
/// optionally running round the outline.
/// </summary>
public sealed class UIDashedOutline : Graphic
{
    public Sprite? sprite;
    public float cornersRoundness;

    /// <summary>Outline lengths per second, or units per second with <see cref="rotationInCircumference"/>.</summary>
    public float rotationSpeed;

    public bool rotationInCircumference;

    /// <summary>The size of one dot: x across the outline, y along it.</summary>
    public Vector2 dotSize = new(10, 20);

    /// <summary>Whether the dots are as many as fit with <see cref="dotSpacing"/> dot lengths between them.</summary>
    public bool useDotSpacing;

    public float dotSpacing = 0.5f;
    public int dotCount = 20;

    /// <summary>How far round the dots have run, as a fraction of the outline.</summary>
    public float rotationShift;

    public RoundedRect roundedRect = new();

    public override Texture? Texture => sprite?.Texture;

    /// <summary>Moves the dots along by the speed over a time, and asks for them to be written again when told.</summary>
    public void ShiftRotation(float deltaTime, bool andRequireRebuild)
    {
        var shift = rotationSpeed * deltaTime;
        if (rotationInCircumference)
        {
            // Measured now, not at the last drawing, so that a speed in units holds before the first one and after a resize.
            FitOutline();
            if (roundedRect.circumference > 0) shift /= roundedRect.circumference;
        }
        rotationShift += shift;
        if (andRequireRebuild) SetMeshDirty();
    }

    protected override void OnUpdate()
    {
        if (rotationSpeed != 0) ShiftRotation(World.Current.Time.Delta, true);
    }

    protected override void Populate(QuadWriter quads)
    {
        FitOutline();
        BuildDots(quads, Rect.Rect.Center);
    }

    void FitOutline()
    {
        var (w, h) = (Rect.Rect.Width, Rect.Rect.Height);
        var pivot = Rect.Pivot;
        roundedRect.Setup(new Vector2(-pivot.X * w, -pivot.Y * h), new Vector2((1 - pivot.X) * w, (1 - pivot.Y) * h),
            cornersRoundness);
    }

    // The outline is centred on the rectangle rather than on its pivot, so that it follows the edges whatever the pivot.
    void BuildDots(QuadWriter quads, Vector2 centre)
    {
        // Without a sprite the dots are plain: the atlas's white texel, which the colour then tints.
        var uv = sprite is null ? quads.Atlas.White : quads.Atlas.Resolve(sprite).Sprite.Uv;
        var n = useDotSpacing ? (int)MathF.Floor(roundedRect.circumference / (dotSize.Y * (dotSpacing + 1))) : dotCount;
        var white = new Color32(255, 255, 255);
        for (var i = 0; i < n; i++)
        {
            var (point, d) = roundedRect.GetPoint((float)i / n + rotationShift, loop: true);
            var p = centre + point;
            var along = d * dotSize.Y * 0.5f;
            var across = new Vector2(-d.Y, d.X) * dotSize.X * 0.5f;
            // Texture rows run downward here, so the bottom of the sprite is its larger v.
            quads.Add(p - across - along, p - across + along, p + across + along, p + across - along,
                new Vector2(uv.XMin, uv.YMax), new Vector2(uv.XMin, uv.YMin), new Vector2(uv.XMax, uv.YMin),
                new Vector2(uv.XMax, uv.YMax), white);
        }
    }
}
