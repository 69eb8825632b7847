using System.Collections.Concurrent;
using System.Globalization;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// Buys the next level of one upgradable on a tap, and offers its price, level and availability to the binders:
/// "info" changes with the gold, "upgrade" after each level bought.
/// </summary>
public class UpgradeButton : Component, IDataProvider
{
    public const string MaxText = "MAX";

    const int InfoBit = 1;
    const int UpgradeBit = 4;

    static readonly string[] _bindingFilters = ["info", "progress", "upgrade"];

    /// <summary>Which upgradable this button buys; authored.</summary>
    public UpgraderSelector upgrader = new();

    /// <summary>Called with the upgradable after each level bought while the button is enabled; authored.</summary>
    public List<Action<Upgradable>> onUpgraded = [];

    /// <summary>The upgradable bound; none until bound, or when the selector names no upgradable.</summary>
    public Upgradable? upgradable;

    readonly Action<Upgradable> upgradedHandler;

    public UpgradeButton() => upgradedHandler = OnUpgraded;

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    /// <summary>The bound upgradable, bound first when none is; reading it on an unbound button is an authoring fault.</summary>
    public Upgradable Upgradable =>
        Bound ?? throw new InvalidOperationException($"{Object.Path} selects no upgradable ({upgrader.name}).");

    public virtual string Cost => Upgradable.MaxUpgraded ? MaxText : Upgradable.Price.ToString("0.#");

    public virtual string LevelText => Level(Upgradable.CurrentLevel);

    public virtual string LevelTextMinusOne => Level(Upgradable.CurrentLevel - 1);

    public string LevelTextWithMax => string.Format(
        CultureInfo.InvariantCulture, "{0}/{1}", Upgradable.CurrentLevel, Upgradable.CurrentMaxLevel.Value);

    /// <summary>The level is below the cap and the player's gold covers the price; false on a button bound to nothing.</summary>
    public new virtual bool Enabled => Bound is { } bound && bound.CanUpgrade(Settings.Gold);

    public virtual bool Disabled => !Enabled;

    public bool NotMaxUpgraded => !Upgradable.MaxUpgraded;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    /// <summary>Buys the next level: the upgradable rises, its price leaves the gold, the game saves and a sound plays.</summary>
    public virtual void OnClicked()
    {
        if (Disabled || Bound is not { } bought) return;
        var price = bought.Upgrade();
        Settings.SpendGold(price);
        LifecycleHelper.SaveAllData();
        SoundManager.Instance?.PlayUpgradeButtonSound();
        Analytics.OnUpgraded(bought);
    }

    /// <summary>Binds the upgradable the selector yields now, moving the handler over, and announces it.</summary>
    public void BindUpgradable()
    {
        if (upgradable is not null) upgradable.OnUpgraded -= upgradedHandler;
        upgradable = upgrader.Value;
        if (upgradable is not null) upgradable.OnUpgraded += upgradedHandler;
        Raise(InfoBit | UpgradeBit);
    }

    public void OnUpgraded(Upgradable upgraded)
    {
        if (!IsActiveAndEnabled) return;
        Raise(UpgradeBit);
        foreach (var action in onUpgraded.ToArray()) action(upgraded);
    }

    public void OnGoldChanged() => Raise(InfoBit);

    /// <summary>The location decides which upgradable the selector yields, so a new location re-binds.</summary>
    public void OnLocationChanged() => BindUpgradable();

    public void TriggerChange() => Raise(InfoBit);

    protected override void OnEnable() => BindUpgradable();

    // Binding here only to unhook at once would leave the same state, so an unbound button has nothing to undo.
    protected override void OnDisable()
    {
        if (upgradable is not null) upgradable.OnUpgraded -= upgradedHandler;
    }

    // A tap on a button whose selector names nothing is refused quietly; the selector has already logged the fault.
    Upgradable? Bound
    {
        get
        {
            if (upgradable is null) BindUpgradable();
            return upgradable;
        }
    }

    // Read by every button at every change of gold, while the level seldom moves: each text is made once.
    static readonly ConcurrentDictionary<int, string> levelTexts = new();

    static string Level(int level) =>
        levelTexts.GetOrAdd(level, static l => string.Format(CultureInfo.InvariantCulture, "Level {0}", l));

    void Raise(int mask) => OnDataChangedEvent?.Invoke(this, mask, GetData());
}
