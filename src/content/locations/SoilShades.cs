using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>Keeps the soil colours of a location on its site, where the loose blocks of the dig look them up.</summary>
public sealed class SoilShades : Component
{
    public SoilPalette? palette;

    ConstructionSite? site;

    public ConstructionSite? Site => site is { IsDestroyed: false } ? site : site = Get<ConstructionSite>();
}
