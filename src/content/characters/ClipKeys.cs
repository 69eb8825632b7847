namespace Mirrowfen.Content;

/// <summary>The keys that the figures' clips are written in, one short builder for each kind of track.</summary>
static class ClipKeys
{
    /// <summary>How far the lids are down, 0 open and 1 shut.</summary>
    public static ClipKey E(float time, float shut) => new(time, new Vector4(1, shut, 1, 0), Ease.InOutSine);

    /// <summary>A mouth stretched by its width and height.</summary>
    public static ClipKey M(float time, float width, float height) =>
        new(time, new Vector4(width, height, 1, 0), Ease.InOutSine);

    /// <summary>A turn key in degrees, eased in and out unless told otherwise.</summary>
    public static ClipKey K(float time, float x, float y = 0, float z = 0, Ease ease = Ease.InOutSine) =>
        new(time, new Vector4(x, y, z, 0), ease);

    /// <summary>A height of the whole figure above its feet' rest.</summary>
    public static ClipKey P(float time, float y, Ease ease = Ease.InOutSine) => new(time, new Vector4(0, y, 0, 0), ease);

    /// <summary>A chest that swells more in depth and height than in width.</summary>
    public static ClipKey S(float time, float swell) =>
        new(time, new Vector4(1 + (swell - 1) * 0.5f, swell, 1 + (swell - 1) * 0.8f, 0), Ease.InOutSine);
}
