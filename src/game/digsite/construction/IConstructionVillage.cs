namespace Mirrowfen.Game;

/// <summary>What a location instance asks of its village: set-up, start of play, pre-spawned workers, the pool.</summary>
public interface IConstructionVillage
{
    /// <summary>The block on which new workers appear; the grid's reachability pass starts from it.</summary>
    BlockData? SpawnBlock { get; }

    /// <summary>How many workers stand on the site when play starts.</summary>
    int preSpawn { get; set; }

    void Setup();

    void OnPlay();

    /// <summary>Returns every worker and carrier to the pool.</summary>
    void DespawnAll();
}
