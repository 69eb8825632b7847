namespace Mirrowfen.Game.Tests.Digsite.Site;

/// <summary>A village that notes what the location instance asks of it, and of every part in one shared journal.</summary>
sealed class RecordingVillage : Component, IConstructionVillage
{
    public List<string> Journal { get; set; } = [];

    public BlockData? SpawnBlock => null;

    public int preSpawn { get; set; }

    public void Setup() => Journal.Add("village setup");

    public void OnPlay() => Journal.Add("village play");

    public void DespawnAll() => Journal.Add($"village despawn, object destroyed: {Object.IsDestroyed}");
}
