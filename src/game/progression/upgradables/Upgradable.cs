using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// A levelled upgrade bought with gold: a cost and a value per level, the value written into a global parameter,
/// a cap for the current location, and the level kept in the save file.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract partial class Upgradable : IDataPersistent
{
    /// <summary>The save key.</summary>
    [JsonProperty(Required = Required.Always)] public string id = "";

    /// <summary>The display name, also written to the analytics log line of an upgrade.</summary>
    [JsonProperty(Required = Required.Always)] public string name = "";

    [JsonProperty] public string analyticsName = "";

    /// <summary>The button's icon; the icons are not authored yet.</summary>
    public Sprite? icon;

    /// <summary>The highest level of this upgrade anywhere.</summary>
    [JsonProperty] public SecuredInt maxLevel = 100;

    public SecuredInt currentLevel;

    readonly Action<IParameter> onCostReducerChanged;
    IParameter costReduceParameter = new Parameter("", 0);

    protected Upgradable()
    {
        onCostReducerChanged = _ => RaiseChanged();
        costReduceParameter.Changed += onCostReducerChanged;
    }

    public event Action<Upgradable> OnUpgraded = delegate { };

    public event Action<Upgradable> OnChanged = delegate { };

    /// <summary>The cap in force for the current location.</summary>
    public SecuredInt CurrentMaxLevel { get; set; }

    /// <summary>The global parameter that receives <see cref="Value"/>; none when the selector names no parameter.</summary>
    public IParameter? Parameter { get; set; } = new Parameter("", 0);

    /// <summary>The price reduction as a fraction; a change of its value changes the price.</summary>
    public IParameter CostReduceParameter
    {
        get => costReduceParameter;
        set
        {
            costReduceParameter.Changed -= onCostReducerChanged;
            costReduceParameter = value;
            costReduceParameter.Changed += onCostReducerChanged;
            RaiseChanged();
        }
    }

    public virtual string Key => id;

    /// <summary>The effective price of the next level: the cost of the level owned, reduced; 0 at the cap.</summary>
    public virtual SecuredDouble Price => GetEffectiveCost();

    public virtual SecuredDouble Value => GetValue(currentLevel);

    public int CurrentLevel => currentLevel;

    public bool MaxUpgraded => currentLevel >= CurrentMaxLevel;

    /// <summary>The level that the next upgrade reaches, −1 at the cap.</summary>
    public int NextLevel => MaxUpgraded ? -1 : currentLevel + 1;

    public virtual int MaxAllowedLevel => int.MaxValue;

    public virtual AbstractPersistentData GetPersistentData() => new PersistentData { currentLevel = currentLevel };

    /// <summary>Takes back a saved level, clamped to [0, <see cref="maxLevel"/>]; it does not write the parameter.</summary>
    public virtual void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is PersistentData saved) currentLevel = SecuredInt.Clamp(saved.currentLevel, 0, maxLevel);
    }

    /// <summary>Level 1 under the full cap, with the cost reducer's handler attached exactly once.</summary>
    public virtual void Wakeup()
    {
        currentLevel = 1;
        CurrentMaxLevel = maxLevel;
        costReduceParameter.Changed -= onCostReducerChanged;
        costReduceParameter.Changed += onCostReducerChanged;
    }

    public abstract SecuredDouble GetCost(int level);

    public abstract SecuredDouble GetValue(int level);

    public virtual SecuredDouble GetCost() => currentLevel < CurrentMaxLevel ? GetCost(currentLevel) : 0;

    public virtual SecuredDouble GetEffectiveCost() => currentLevel < CurrentMaxLevel ? GetEffectiveCost(currentLevel) : 0;

    public SecuredDouble GetEffectiveCost(int level) => GetCost(level) * (1 - costReduceParameter.Value);

    public virtual bool CanUpgrade(SecuredDouble money) => currentLevel < CurrentMaxLevel && money >= Price;

    /// <summary>
    /// Raises the level by one and returns the price of that level, which the caller takes from the player's gold;
    /// at the cap it returns 0 and changes nothing.
    /// </summary>
    public virtual SecuredDouble Upgrade()
    {
        if (currentLevel >= CurrentMaxLevel) return 0;
        var price = Price;
        currentLevel++;
        BindParameter();
        OnUpgraded(this);
        OnChanged(this);
        return price;
    }

    public virtual void Reset() => Restart(0);

    public virtual void Prestige() => Restart(1);

    /// <summary>Writes the value of the level owned into the parameter, when there is one.</summary>
    public virtual void BindParameter()
    {
        if (Parameter is { } target) target.Value = Value;
    }

    protected void RaiseChanged() => OnChanged(this);

    void Restart(int level)
    {
        currentLevel = level;
        BindParameter();
        RaiseChanged();
    }
}
