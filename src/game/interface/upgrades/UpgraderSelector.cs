using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>An authored choice of one of the upgrade asset's upgradables.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UpgraderSelector : PropertySelector<UpgradableManager, Upgradable>
{
    /// <summary>The chosen upgradable of the loaded asset; none when the name matches no upgradable.</summary>
    public Upgradable? Value => Property is null ? null : ValueIn(UpgradableManager.Instance);
}
