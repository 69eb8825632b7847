namespace Mirrowfen.Game;

/// <summary>Base of every part of a location template; it finds its location instance among its parents.</summary>
public abstract class ConstructionSub : Component
{
    Construction? cached;

    public Construction? construction
    {
        get
        {
            if (cached is { IsDestroyed: false }) return cached;
            return cached = GetInParent<Construction>();
        }
    }
}
