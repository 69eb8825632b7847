namespace Mirrowfen.Game;

/// <summary>
/// The one global parameter set: every multiplier and base that upgrades, power-ups, taps and developer tools write
/// and that workers, the currency and the interface read. Its declarations are authored data.
/// </summary>
[ParameterDeclarations(DeclarationsPath)]
public sealed class Parameters : BaseParameters
{
    public const string Name = "Global Parameters";

    /// <summary>The resource path of the set's declaration records.</summary>
    public const string DeclarationsPath = "Parameters/GlobalParameters";

    static readonly PerWorld<Parameters?> instance = new(() => null);

    Parameters() { }

    /// <summary>The set, none until <see cref="InitializeInstance"/> made it.</summary>
    public static Parameters? Instance => instance.Value;

    [AutoBind(Names.TapSpeedMultiplier)] public IParameter TapSpeedMultiplier { get; private set; } = null!;

    [AutoBind(Names.SpeedMultiplierFinal)] public IParameter SpeedMultiplierFinal { get; private set; } = null!;

    [AutoBind(Names.GoldMultiplierFinal)] public IParameter GoldMultiplierFinal { get; private set; } = null!;

    [AutoBind(Names.GoldFinal)] public IParameter GoldFinal { get; private set; } = null!;

    [AutoBind(Names.TapDigSpeedMultiplier)] public IParameter TapDigSpeedMultiplier { get; private set; } = null!;

    [AutoBind(Names.DigSpeedMultiplierFinal)] public IParameter DigSpeedMultiplierFinal { get; private set; } = null!;

    [AutoBind(Names.PowerMultiplierFinal)] public IParameter PowerMultiplierFinal { get; private set; } = null!;

    [AutoBind(Names.PowerUpgradeTotalFinal)] public IParameter PowerUpgradeTotalFinal { get; private set; } = null!;

    [AutoBind(Names.MagicPower)] public IParameter MagicPower { get; private set; } = null!;

    [AutoBind(Names.MagicSpeed)] public IParameter MagicSpeed { get; private set; } = null!;

    [AutoBind(Names.CriticalChanceFinal)] public IParameter CriticalChanceFinal { get; private set; } = null!;

    [AutoBind(Names.StaminaFinal)] public IParameter StaminaFinal { get; private set; } = null!;

    [AutoBind(Names.VideoGoldMultiplier)] public IParameter VideoGoldMultiplier { get; private set; } = null!;

    /// <summary>Builds the set once; a second call is logged and changes nothing.</summary>
    public static void InitializeInstance()
    {
        if (instance.Value is not null)
        {
            Logger.Error<Parameters>("Instance already initialized");
            return;
        }
        instance.Value = new Parameters();
    }

    /// <summary>Drops the set and its nodes.</summary>
    public static void InvalidateInstance()
    {
        if (instance.Value is null)
        {
            Logger.Error<Parameters>("Instance not yet initialized");
            return;
        }
        instance.Value = null;
    }
}
