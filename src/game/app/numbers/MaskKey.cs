namespace Mirrowfen.Game;

/// <summary>Draws fresh keys for the masked numbers from the shared dice.</summary>
static class MaskKey
{
    /// <summary>A key of that many random bytes, the first drawn being the least significant.</summary>
    public static long Draw(int bytes)
    {
        long key = 0;
        for (var j = 0; j < bytes; j++) key |= (long)(int)(Dice.Shared.Value * 255) << (8 * j);
        return key;
    }
}
