namespace Mirrowfen.Engine;

/// <summary>The object layers, 0 to 31, and the bit masks of layers that cameras and ray casts select by.</summary>
public static class Layers
{
    public const int Default = 0;

    public const int Interface = 5;

    /// <summary>The mask of every layer.</summary>
    public const int Everything = ~0;

    /// <summary>The mask of the given layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layers), $"Layer {layer} is not from 0 to 31.");
            mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>True when the mask holds the layer.</summary>
    public static bool Contains(int mask, int layer) => (uint)layer <= 31 && (mask & (1 << layer)) != 0;
}
