using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>An authored choice of one of the power-up manager's power-ups.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PowerUpSelector : PropertySelector<PowerUpManager, PowerUp>
{
    /// <summary>The chosen power-up of the loaded manager; none when the name matches no power-up.</summary>
    public PowerUp? Value => Property is null ? null : ValueIn(PowerUpManager.Instance);
}
