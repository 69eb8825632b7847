using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>An authored ornament of a location, bought with gold and shown once the dig has gone far enough.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class OrnamentData : IDataPersistent
{
    /// <summary>The save key.</summary>
    [JsonProperty(Required = Required.Always)] public string id = "";

    /// <summary>The list icon; the icons are not authored yet.</summary>
    public Sprite? icon;

    [JsonProperty] public string name = "";
    [JsonProperty] public string description = "";

    /// <summary>Shown without being bought, and so never listed for sale.</summary>
    [JsonProperty] public bool autoShow;

    /// <summary>The dug fraction at which the ornament becomes ready.</summary>
    [JsonProperty] public float percentRequired;

    [JsonProperty] public SecuredDouble cost;

    /// <summary>The last record bound.</summary>
    public Data? data;

    public event Action OnUnlocked = delegate { };

    public event Action OnChanged = delegate { };

    /// <summary>Bought.</summary>
    public bool Unlocked { get; set; }

    /// <summary>Ready to show.</summary>
    public bool Ready { get; set; }

    /// <summary>The owning location, set when the catalogue wakes.</summary>
    public LocationData? Location { get; set; }

    public string Key => id;

    public bool IsFree => cost <= 0;

    /// <summary>Unlocks without a check: the buyer takes the gold.</summary>
    public void Unlock()
    {
        Unlocked = true;
        OnUnlocked();
    }

    public void ChangeReady(bool ready)
    {
        Ready = ready;
        OnChanged();
    }

    public AbstractPersistentData GetPersistentData() => new Data { unlocked = Unlocked, ready = Ready };

    /// <summary>Takes the flags of an ornament record; anything else changes nothing.</summary>
    public void BindPersistentData(AbstractPersistentData? record)
    {
        if (record is not Data saved) return;
        data = saved;
        Unlocked = saved.unlocked;
        Ready = saved.ready;
    }

    public override string ToString() => id;
}
