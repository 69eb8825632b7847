namespace Mirrowfen.Game.Tests.Digsite;

/// <summary>Blocks written as their cells, so that an assertion reads as coordinates.</summary>
static class Cells
{
    public static (int, int, int) Of(BlockData block) => (block.Coords.X, block.Coords.Y, block.Coords.Z);

    public static (int, int, int)[] Of(IEnumerable<BlockData>? blocks) => [.. (blocks ?? []).Select(Of)];
}
