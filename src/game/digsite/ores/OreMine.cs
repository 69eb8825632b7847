namespace Mirrowfen.Game;

/// <summary>The part of a location that holds its hidden chests and binds them to their blocks.</summary>
public sealed class OreMine : ConstructionSub, IConstructionOreMine
{
    readonly List<OreGroup> found = [];

    public void Setup()
    {
        if (construction is not { } owner) return;
        found.Clear();
        Object.GetAllInChildren(found, includeInactive: true);
        foreach (var chest in found) chest.Setup(owner);
    }
}
