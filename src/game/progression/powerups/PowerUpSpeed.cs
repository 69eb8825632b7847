using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// The speed power-up: it drives a second parameter too, with its own factor scaled by the run's, and keeps the
/// factor of its run, which the shop may choose, and saves it.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class PowerUpSpeed : PowerUp
{
    /// <summary>The second parameter's value while the power-up is off.</summary>
    [JsonProperty] public SecuredDouble defaultFactor1 = 1;

    /// <summary>The second parameter takes this × the run's factor ÷ 2 while the power-up runs.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredDouble factor1;

    [JsonProperty(Required = Required.Always)] public ParameterSelector parameter1 = new();

    /// <summary>The factor of the run, saved with it.</summary>
    public SecuredDouble Factor { get; set; }

    protected override SecuredDouble ResumeFactor => Factor;

    public override AbstractPersistentData GetPersistentData() => new DataExtra { endTime = EndTime, factor = Factor };

    public override void BindPersistentData(AbstractPersistentData? record)
    {
        base.BindPersistentData(record);
        if (record is DataExtra saved) Factor = saved.factor;
    }

    public override void Wakeup()
    {
        base.Wakeup();
        Factor = factor;
    }

    protected override void ApplyFactor(SecuredDouble factor)
    {
        Factor = factor;
        base.ApplyFactor(factor);
        SetParameter(parameter1, factor1 * Factor / 2);
    }

    protected override void ApplyDefault()
    {
        Factor = defaultFactor;
        base.ApplyDefault();
        SetParameter(parameter1, defaultFactor1);
    }
}
