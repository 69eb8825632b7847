namespace Mirrowfen.Game;

/// <summary>
/// Creates and replaces the location instances, starts play, relays block events to the dependers, runs the completion
/// sequence and computes the offline bonus.
/// </summary>
public sealed class ConstructionController : Component
{
    public Template? levelCompletedParticlePrefab;

    public ParticleSystem? levelCompletedParticle;

    public Construction? CurrentConstruction { get; private set; }

    public event Action<Construction?, Construction> OnConstructionChanged = delegate { };

    public event Action<Construction> OnConstructionPlayed = delegate { };

    public event Action<Construction> OnConstructionCompleted = delegate { };

    public event Action<Construction, BlockData> OnBlockDestroyed = delegate { };

    public event Action<Construction, List<BlockData>> OnBlocksDestroyed = delegate { };

    public static LocationManager manager => LocationManager.Instance;

    public void SetupCurrent() => Setup(manager.CurrentLocation);

    public void Setup(LocationData? location)
    {
    }

    public void PlayCurrent() => PlayConstruction(CurrentConstruction);

    public void PlayConstruction(Construction? construction)
    {
    }
}
