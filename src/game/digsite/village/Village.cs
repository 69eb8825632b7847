namespace Mirrowfen.Game;

/// <summary>
/// Where the characters of a location appear and return to: it spawns the workers, keeps the queue of idle ones and
/// the list of sleepers, and decides what a worker with nothing to do does next.
/// </summary>
public sealed class Village : ConstructionSub, IConstructionVillage
{
    public Transform? spawnPoint;
    public Transform? endPoint;
    public Transform? giantPoint;
    public Transform? elderPoint;
    public Template? maleWorkerPrefab;
    public Template? femaleWorkerPrefab;

    public BlockData? SpawnBlock { get; set; }

    public int preSpawn { get; set; }

    public void Setup()
    {
    }

    public void OnPlay()
    {
    }

    public void DespawnAll()
    {
    }
}
