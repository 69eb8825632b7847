using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// A power-up that keeps the factor of its run, which the shop may choose, and saves it with the run's end. Each kind
/// saves its own record type, as the save file names it.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class FactorPowerUp : PowerUp
{
    /// <summary>The factor of the run, saved with it.</summary>
    public SecuredDouble Factor { get; set; }

    protected override SecuredDouble ResumeFactor => Factor;

    /// <summary>The kind's own record of a run.</summary>
    protected abstract AbstractPersistentData Record(SecuredDouble endTime, SecuredDouble factor);

    /// <summary>The factor in a record of the kind's own type, or none.</summary>
    protected abstract SecuredDouble? SavedFactor(AbstractPersistentData? record);

    public override AbstractPersistentData GetPersistentData() => Record(EndTime, Factor);

    public override void BindPersistentData(AbstractPersistentData? record)
    {
        base.BindPersistentData(record);
        if (SavedFactor(record) is { } saved) Factor = saved;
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
