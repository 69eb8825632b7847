using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>A persistent storage that also holds the player state under six fixed keys; a new game starts at level 1.</summary>
public abstract class AbstractDataStorage : PersistentDataStorage, IGameSettings
{
    const string GoldKey = "__gold__";
    const string DiamondKey = "__diamond__";
    const string LevelKey = "__level__";
    const string XpKey = "__xp__";
    const string TapsKey = "__taps__";
    const string CurrentLocationKey = "__currentLocation__";

    protected AbstractDataStorage(string? path, ISerializer serializer) : base(path, serializer)
    {
        if (Level.Value <= 0) Level = new SecuredInt(1);
        // A balance that no play can reach, from a damaged or edited file, would spread through every price and reward.
        foreach (var key in (string[])[GoldKey, DiamondKey, XpKey])
        {
            if (!ContainsKey(key) || this[key] is not SecuredDouble { Value: var value }) continue;
            if (double.IsFinite(value) && value >= 0) continue;
            Log.Warn($"The entry {key} held {value.ToString(CultureInfo.InvariantCulture)}; it reads as 0.");
            this.SetSecuredDouble(key, new SecuredDouble(0));
        }
    }

    public SecuredDouble Gold
    {
        get => this.GetSecuredDouble(GoldKey);
        set => this.SetSecuredDouble(GoldKey, value);
    }

    public SecuredDouble Diamond
    {
        get => this.GetSecuredDouble(DiamondKey);
        set => this.SetSecuredDouble(DiamondKey, value);
    }

    public SecuredInt Level
    {
        get => this.GetSecuredInt(LevelKey);
        set => this.SetSecuredInt(LevelKey, value);
    }

    public SecuredDouble XP
    {
        get => this.GetSecuredDouble(XpKey);
        set => this.SetSecuredDouble(XpKey, value);
    }

    public SecuredLong Taps
    {
        get => this.GetSecuredLong(TapsKey);
        set => this.SetSecuredLong(TapsKey, value);
    }

    public string? CurrentLocation
    {
        get => this.GetString(CurrentLocationKey);
        set => this.SetString(CurrentLocationKey, value);
    }
}
