namespace vurn;

/// <summary>Layer masks as 32 bits, one per layer; a layer outside 0 to 31 wraps around.</summary>
public static class LayerMaskUtil
{
    public static bool ContainLayer(int mask, int layer) => (mask & Bit(layer)) != 0;

    public static int AddLayer(int mask, int layer) => mask | Bit(layer);

    static int Bit(int layer) => 1 << (layer & 31);
}
