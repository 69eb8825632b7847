using System.Globalization;
using Newtonsoft.Json;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>One slot of the spin wheel: its pictures, its kind of prize, its amount and its weight in the pick.</summary>
[JsonObject(MemberSerialization.OptIn)]
public partial class SpinItemData
{
    /// <summary>The least gold a gold slot pays, however little the site earns.</summary>
    public const double LeastGold = 5000;

    /// <summary>Seconds of the site's income behind a gold slot of the custom kind, before its multiplier.</summary>
    public const double CustomIncomeSeconds = 120;

    /// <summary>The name of the slot's picture on the wheel.</summary>
    [JsonProperty] public string icon = "";

    /// <summary>The name of the picture of the slot's reward.</summary>
    [JsonProperty] public string bonusIcon = "";

    [JsonProperty(Required = Required.Always)] public SpinItemType type;

    /// <summary>Diamonds for a diamond slot, seconds of income for time travel, a multiplier for custom.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredDouble value;

    /// <summary>The slot's relative weight when the wheel picks a winner.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredDouble probability;

    public virtual SecuredDouble Value => value;

    public SpinItemType Type => type;

    /// <summary>The prize the slot pays now, as last worked out by <see cref="SetBonusValue"/>.</summary>
    public SecuredDouble BonusValue { get; set; }

    /// <summary>The gold the current site earns in <see cref="Value"/> seconds, and never less than the least gold.</summary>
    public SecuredDouble IncomeTimeTravel => SecuredDouble.Max(LeastGold, LocationManager.Instance.IncomForSeconds(Value));

    /// <summary>
    /// The larger of two minutes of the site's income and half the average price of the three upgrades, at least the
    /// least gold, rounded, then times the multiplier.
    /// </summary>
    public SecuredDouble IncomeCustom
    {
        get
        {
            var upgrades = UpgradableManager.Instance;
            var price = (upgrades.MoneyUpgrader.Price + upgrades.SpeedUpgrader.Price + upgrades.WorkerUpgrader.Price) / 3;
            var income = LocationManager.Instance.CurrentLocation?.IncomForSeconds(CustomIncomeSeconds) ?? 0;
            return SecuredDouble.Round(SecuredDouble.Max(income, price * 0.5, LeastGold)) * value;
        }
    }

    /// <summary>The prize as the wheel writes it: a plus, then the amount in its unit with one decimal at most.</summary>
    public string DisplayValue => "+" + BonusValue.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>Works out the prize for the slot's kind; called for every slot when the wheel opens.</summary>
    public virtual void SetBonusValue()
    {
        switch (type)
        {
            case SpinItemType.Diamond: BonusValue = value; break;
            case SpinItemType.TimeTravel: BonusValue = IncomeTimeTravel; break;
            case SpinItemType.Custom: BonusValue = IncomeCustom; break;
        }
    }

    /// <summary>Pays the current prize at once: diamonds for a diamond slot, gold for the others.</summary>
    public virtual void Bonus() => Grant(BonusValue);

    /// <summary>Told of the winner after every spin; a plain slot has nothing to do.</summary>
    public virtual void OnSpined(SpinItemData winner) { }

    protected void Grant(SecuredDouble amount)
    {
        switch (type)
        {
            case SpinItemType.Diamond: Settings.AddDiamond(amount); break;
            case SpinItemType.TimeTravel or SpinItemType.Custom: Settings.AddGold(amount); break;
        }
    }
}
