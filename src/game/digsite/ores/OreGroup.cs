using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// A chest of gold or diamonds buried in a few blocks of the grid: revealed with a value and a countdown when its last
/// block is dug away, taken with a tap (at once, or for a watched video), or burst when the countdown runs out.
/// </summary>
public sealed partial class OreGroup : Component, IOreGroup, IDataProvider
{
    static readonly string[] bindingFilters = ["default"];

    readonly Action<Mediation.AdType> onAdShown;
    readonly Action<Mediation.AdType> onAdDismissed;
    bool listening;

    // Taken, burst or gone with a restored grid: no tap reaches it any more, and it pays at most once.
    bool gone;
    bool paid;

    public OreType type;

    public PurchasedType purchasedType;

    /// <summary>The chest's card and tap target; shown from the reveal until the chest goes.</summary>
    public SceneObject? ui;

    /// <summary>The chest's models, buried in its blocks.</summary>
    public SceneObject? ores;

    /// <summary>The burst shown when the chest goes.</summary>
    public SceneObject? particles;

    /// <summary>The grid cells of the blocks that bury the chest.</summary>
    public Vector3Int[] coords = [];

    public Construction? construction;

    public List<BlockData> blocks = [];

    /// <summary>Set while an advertisement is on screen; the countdown stands still meanwhile.</summary>
    public bool watchingAds;

    public OreGroup()
    {
        onAdShown = _ => watchingAds = true;
        onAdDismissed = _ => watchingAds = false;
    }

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    /// <summary>Revealed or removed; a chest never shows twice.</summary>
    public bool Showed { get; private set; }

    /// <summary>Revealed and not yet taken or burst: a tap on it counts.</summary>
    public bool Open => Showed && !gone;

    /// <summary>The share of the countdown left, from 1 down to 0.</summary>
    public float Progress { get; private set; } = 1;

    /// <summary>The reward in whole gold or diamonds, drawn at the reveal.</summary>
    public SecuredDouble Value { get; private set; }

    /// <summary>The reward as the card writes it; written once at the reveal, since the countdown announces every frame.</summary>
    public string ValueText { get; private set; } = "0";

    public string Title { get; private set; } = "";

    public bool IsGoldOre => type == OreType.Gold;

    public bool Ads => purchasedType == PurchasedType.Ads;

    public Mediation.VideoHandler.Type VideoType =>
        IsGoldOre ? Mediation.VideoHandler.Type.OreGold : Mediation.VideoHandler.Type.OreDiamond;

    public IReadOnlyList<string> BindingFilters => bindingFilters;

    public object? GetData() => this;

    public Type? GetDataType() => GetType();

    /// <summary>Claims the chest's blocks in the location's grid; cells outside it and fixed cells are skipped.</summary>
    public void Setup(Construction owner)
    {
        construction = owner;
        Showed = false;
        gone = false;
        paid = false;
        Progress = 1;
        particles?.SetActive(false);
        ui?.SetActive(false);
        blocks = [];
        if (owner.site is { } site)
        {
            foreach (var cell in coords)
            {
                if (site.blockMapLive.GetBlock(cell) is not { Digable: true } block) continue;
                blocks.Add(block);
                block.OreGroup = this;
            }
        }
        ChangeType(type);
        watchingAds = false;
        Listen(true);
    }

    public void ChangeType(OreType kind)
    {
        type = kind;
        Title = TitleOf(kind, purchasedType);
        Changed();
    }

    public void DoDestroy(Vector3Int coords)
    {
        if (Showed) return;
        foreach (var block in blocks)
        {
            if (!block.Destroyed) return;
        }
        if (blocks.Count > 0) Show();
    }

    public void ForceDestroy() => Hide(false);

    public void Show()
    {
        if (Showed) return;
        Showed = true;
        Value = SecuredDouble.Round(GetValue());
        ValueText = Value.ToString();
        Progress = 1;
        ui?.SetActive(true);
        Changed();
        StartRoutine(Countdown());
        if (Ads) Analytics.OnAdButtonShown(VideoType);
    }

    public void Hide(bool particle)
    {
        Showed = true;
        gone = true;
        StopAllRoutines();
        ui?.SetActive(false);
        ores?.SetActive(false);
        particles?.SetActive(particle);
        Listen(false);
    }

    public void OnClicked()
    {
        if (!Open) return;
        if (Ads)
        {
            WatchAds();
            return;
        }
        Hide(true);
        GetBonus();
    }

    public void WatchAds()
    {
        if (!Open) return;
        Analytics.OnAdButtonClicked(VideoType);
        if (Mediation.IsRewardedAvailable)
        {
            Hide(true);
            Mediation.ShowRewardedVideoIfAvailable(VideoType, GetBonus);
            return;
        }
        var config = GlobalConfig.Instance;
        Utils.ShowSystemAlert(config.noAdsTitle, config.noAdsMessage, "OK", null, null, null);
    }

    public void GetFree()
    {
        if (!Open) return;
        Hide(true);
        GetBonus();
    }

    /// <summary>Flies the reward from the chest's place on screen to the header, which pays it when it lands.</summary>
    public void GetBonus()
    {
        if (paid) return;
        paid = true;
        var from = CameraExchange.Instance?.MainToUI(Transform.Position) ?? Vector3.Zero;
        var value = Value;
        if (SingletonMono<TopUIEffect>.Current is not { } effect)
        {
            if (IsGoldOre) Settings.AddGold(value);
            else Settings.AddDiamond(value);
            return;
        }
        if (IsGoldOre) effect.AddGoldEffect(from, true, value);
        else effect.SpawnCollectDiamondEffect(from, () => Settings.AddDiamond(value));
    }

    protected override void OnDestroyed() => Listen(false);

    IEnumerator<Wait> Countdown()
    {
        var t = 0f;
        while (true)
        {
            var duration = GameConfig.Instance.OreAdsDuration;
            if (t > duration)
            {
                Hide(true);
                yield break;
            }
            if (!watchingAds)
            {
                t += (float)World.Current.Time.Delta;
                Progress = Math.Clamp(1 - t / duration, 0, 1);
                Changed();
            }
            yield return Wait.Frame;
        }
    }

    void Changed() => OnDataChangedEvent(this, 255, this);

    void Listen(bool on)
    {
        if (on == listening) return;
        listening = on;
        if (on)
        {
            Mediation.OnAdShown += onAdShown;
            Mediation.OnAdDismissed += onAdDismissed;
        }
        else
        {
            Mediation.OnAdShown -= onAdShown;
            Mediation.OnAdDismissed -= onAdDismissed;
        }
    }
}
