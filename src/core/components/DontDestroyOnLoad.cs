namespace OrvanExtra;

/// <summary>Keeps its object, or rather the root that holds it, across scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => Object.KeepRootAcrossLoads();
}
