using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// An upgradable whose cost and value follow authored factors, optionally by level bands, and whose value goes to
/// the global parameter that its selector names.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public partial class LocationUpgradable : Upgradable
{
    [JsonProperty(Required = Required.Always)] public ParameterSelector parameterSelector = new();

    [JsonProperty(Required = Required.Always), FormularDrawer("Cost(n)")] public SecuredDouble baseCost;
    [JsonProperty(Required = Required.Always)] public SecuredDouble costFactor;
    [JsonProperty(Required = Required.Always)] public SecuredDouble costFactor2;

    [JsonProperty(Required = Required.Always), FormularDrawer("Value(n)")] public SecuredDouble baseValue;
    [JsonProperty(Required = Required.Always)] public SecuredDouble valueFactor;

    /// <summary>Level bands that override the default factors; the first band whose last level is reached wins.</summary>
    [JsonProperty, FactorsDrawer] public List<Factors> factors = [];

    /// <summary>Wakes as every upgradable does, then takes its parameter, writes the value into it and announces it.</summary>
    public override void Wakeup()
    {
        base.Wakeup();
        Parameter = parameterSelector.Parameter;
        BindParameter();
        RaiseChanged();
    }

    /// <summary>The band's (or default) base cost at level 1, base + factor × factor2^(level − 1) above it.</summary>
    public override SecuredDouble GetCost(int level)
    {
        var m = Math.Max(1, level);
        var band = Band(m);
        var (baseCost, costFactor, costFactor2) = band is null
            ? (this.baseCost, this.costFactor, this.costFactor2)
            : (band.baseCost, band.costFactor, band.costFactor2);
        return m == 1 ? baseCost : baseCost + costFactor * SecuredDouble.Pow(costFactor2, m - 1);
    }

    /// <summary>The band's (or default) base value at level 1, base + factor × (level − 1) above it.</summary>
    public override SecuredDouble GetValue(int level)
    {
        var m = Math.Max(1, level);
        var band = Band(m);
        var (baseValue, valueFactor) = band is null ? (this.baseValue, this.valueFactor) : (band.baseValue, band.valueFactor);
        return m == 1 ? baseValue : baseValue + valueFactor * new SecuredDouble(m - 1);
    }

    /// <summary>The first band in list order that reaches the level; the bands are not sorted.</summary>
    Factors? Band(int level)
    {
        foreach (var band in factors)
        {
            if (level <= band.maxLevel) return band;
        }
        return null;
    }
}
