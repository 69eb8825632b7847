using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// The speed power-up: it drives a second parameter too, with its own factor scaled by the run's, and keeps the
/// factor of its run, which the shop may choose, and saves it.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class PowerUpSpeed : FactorPowerUp
{
    /// <summary>The second parameter's value while the power-up is off.</summary>
    [JsonProperty] public SecuredDouble defaultFactor1 = 1;

    /// <summary>The second parameter takes this × the run's factor ÷ 2 while the power-up runs.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredDouble factor1;

    [JsonProperty(Required = Required.Always)] public ParameterSelector parameter1 = new();

    protected override AbstractPersistentData Record(SecuredDouble endTime, SecuredDouble factor) =>
        new DataExtra { endTime = endTime, factor = factor };

    protected override SecuredDouble? SavedFactor(AbstractPersistentData? record) => (record as DataExtra)?.factor;

    protected override void ApplyFactor(SecuredDouble factor)
    {
        base.ApplyFactor(factor);
        SetParameter(parameter1, factor1 * Factor / 2);
    }

    protected override void ApplyDefault()
    {
        base.ApplyDefault();
        SetParameter(parameter1, defaultFactor1);
    }
}
