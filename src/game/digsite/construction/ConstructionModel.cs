namespace Mirrowfen.Game;

/// <summary>The building's model of a location; only the authoring tools read its colliders.</summary>
public sealed class ConstructionModel : ConstructionSub
{
    readonly List<Collider> found = [];
    bool cached;

    /// <summary>Every collider among the children; play caches the first result, the authoring tools read it afresh.</summary>
    public IReadOnlyList<Collider> colliders
    {
        get
        {
            if (cached && IsPlaying) return found;
            found.Clear();
            Object.GetAllInChildren(found, includeInactive: true);
            cached = true;
            return found;
        }
    }

    /// <summary>Authoring tools that read the model outside play clear this.</summary>
    public bool IsPlaying { get; set; } = true;
}
