using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The strength power-up: it keeps the factor of its run, which the shop may choose, and saves it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class PowerUpPower : FactorPowerUp
{
    protected override AbstractPersistentData Record(SecuredDouble endTime, SecuredDouble factor) =>
        new DataExtra { endTime = endTime, factor = factor };

    protected override SecuredDouble? SavedFactor(AbstractPersistentData? record) => (record as DataExtra)?.factor;
}
