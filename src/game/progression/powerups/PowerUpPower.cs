using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The strength power-up: it keeps the factor of its run, which the shop may choose, and saves it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class PowerUpPower : PowerUp
{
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
    }

    protected override void ApplyDefault()
    {
        Factor = defaultFactor;
        base.ApplyDefault();
    }
}
