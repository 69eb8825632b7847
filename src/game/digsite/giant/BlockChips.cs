namespace Mirrowfen.Game;

/// <summary>Flings chips from destroyed blocks: a few from each, out of one particle system.</summary>
public sealed class BlockChips : Component
{
    public ParticleSystem? particles;

    /// <summary>Chips flung from each block.</summary>
    public int perBlock = 3;

    /// <summary>Blocks that fling chips at most; a larger smash flings from an even spread of them.</summary>
    public int maxBlocks = 80;

    public void Fling(List<BlockData> blocks)
    {
        if (particles is null || blocks.Count == 0) return;
        var step = Math.Max(1, (blocks.Count + maxBlocks - 1) / maxBlocks);
        var home = particles.Transform.Position;
        for (var i = 0; i < blocks.Count; i += step)
        {
            particles.Transform.Position = blocks[i].Position;
            particles.Emit(perBlock);
        }
        particles.Transform.Position = home;
    }
}
