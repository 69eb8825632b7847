using OrvanExtra;
using Vantric;
using vurn.pooling;

namespace Mirrowfen.Game;

/// <summary>
/// The currency flight: a burst of coins or diamonds springs out around a point of the interface and flies into the
/// header's counter, and a reward is paid when the last icon lands. Icons come from the pool and are destroyed when
/// they land or fade.
/// </summary>
public sealed class TopUIEffect : SingletonMono<TopUIEffect>
{
    const int GoldCoins = 12;
    const int BonusGoldCoins = 15;
    const float BurstRadius = 180;

    /// <summary>One diamond icon with an interface image.</summary>
    public Template? diamondPrefab;

    /// <summary>One gold coin icon, an interface rectangle.</summary>
    public Template? goldPrefab;

    /// <summary>Where the coins fly to, inside the effect's own canvas; the flying coins are its children.</summary>
    public Transform? goldAnchor;

    /// <summary>Where the diamonds fly to, inside the effect's own canvas; the flying diamonds are its children.</summary>
    public Transform? diamondAnchor;

    /// <summary>The header's gold counter, which <see cref="goldAnchor"/> is moved onto when the effect starts.</summary>
    public Transform? headerGoldAnchor;

    /// <summary>The header's diamond counter, which <see cref="diamondAnchor"/> is moved onto when the effect starts.</summary>
    public Transform? headerDiamondAnchor;

    readonly List<CurrencyFlight> inFlight = [];

    /// <summary>Flies gold from a point of the interface and adds the amount to the player's gold when it lands.</summary>
    public void AddGoldEffect(Vector3 position, bool isBonus, SecuredDouble amount) =>
        ShowGoldCollectEffect(position, isBonus, () => Settings.AddGold(amount));

    /// <summary>Flies diamonds from a point of the interface and adds the amount to the player's diamonds when they land.</summary>
    public void AddDiamondEffect(Vector3 position, SecuredDouble amount) =>
        SpawnCollectDiamondEffect(position, () => Settings.AddDiamond(amount));

    /// <summary>A burst of 12 coins, 15 for a bonus, that fly to the gold counter; the completion runs once when they land.</summary>
    public void ShowGoldCollectEffect(Vector3 position, bool isBonus, Action? onCompleted) =>
        Fly(CurrencyFlight.Start(onCompleted, inFlight), position, isBonus ? BonusGoldCoins : GoldCoins, gold: true);

    /// <summary>A burst of 3 or 4 diamonds that fly to the diamond counter; the completion runs once when they land.</summary>
    public void SpawnCollectDiamondEffect(Vector3 position, Action? onCompleted) =>
        Fly(CurrencyFlight.Start(onCompleted, inFlight), position, Dice.Shared.Range(3, 5), gold: false);

    /// <summary>The celebration after a diamond pack was bought: 5 to 7 diamonds spring out and fade; nothing is paid.</summary>
    public void SpawnIAPDiamondEffect(Vector3 position)
    {
        if (!CanFly(diamondPrefab, diamondAnchor, gold: false)) return;
        var count = Dice.Shared.Range(5, 8);
        for (var i = 0; i < count; i++)
        {
            var icon = Spawn(diamondPrefab!, diamondAnchor!);
            icon.Transform.Position = position;
            icon.Transform.MoveTo(position + BurstOffset(), 0.8f).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                if (icon.GetInChildren<Image>() is { } image) image.FadeTo(0, 0.4f).OnComplete(icon.Destroy);
                else icon.Destroy();
            });
        }
    }

    // Anchors take the header's place: the gold one then keeps to its canvas's plane, the diamond one to the world's.
    protected override void OnStart()
    {
        if (goldAnchor is not null && headerGoldAnchor is not null)
        {
            goldAnchor.Position = headerGoldAnchor.Position;
            goldAnchor.LocalPosition = goldAnchor.LocalPosition with { Z = 0 };
        }
        if (diamondAnchor is not null && headerDiamondAnchor is not null)
        {
            diamondAnchor.Position = headerDiamondAnchor.Position with { Z = 0 };
        }
    }

    // The pause saves the game, and a reward still in the air must be in that save: the game scene hears of a pause
    // before the kept start-up object that saves. Quitting saves too, and an effect that goes away takes its icons
    // with it, so neither may lose a reward either.
    protected override void OnPause(bool paused)
    {
        if (paused) SettleAll();
    }

    protected override void OnQuit() => SettleAll();

    protected override void OnDestroyed()
    {
        SettleAll();
        base.OnDestroyed();
    }

    // Paid in the order the flights began, as they would most likely have landed.
    void SettleAll()
    {
        while (inFlight.Count > 0) inFlight[0].Settle();
    }

    // Coins spring out faster and come home in a quicker, ragged stream; diamonds take their time.
    void Fly(CurrencyFlight flight, Vector3 position, int count, bool gold)
    {
        var (template, anchor) = gold ? (goldPrefab, goldAnchor) : (diamondPrefab, diamondAnchor);
        if (!CanFly(template, anchor, gold))
        {
            flight.Settle();
            return;
        }
        for (var i = 0; i < count; i++)
        {
            var icon = Spawn(template!, anchor!);
            var last = i == count - 1;
            var homeSeconds = gold ? 0.1f + 0.07f * i : 0.5f + 0.1f * i;
            icon.Transform.Position = position;
            icon.Transform.MoveTo(position + BurstOffset(), gold ? 0.4f : 0.5f).SetEase(Ease.OutQuad).OnComplete(() =>
                icon.Transform.LocalMoveTo(Vector3.Zero, homeSeconds)
                    .SetDelay(gold ? 0.05f + Dice.Shared.Range(0f, 0.2f) : 0)
                    .SetEase(Ease.InQuad)
                    .OnComplete(() => Land(flight, icon, last, gold)));
        }
    }

    void Land(CurrencyFlight flight, SceneObject icon, bool last, bool gold)
    {
        if (last)
        {
            flight.Settle();
            if (gold) SoundManager.Instance?.PlayCoindSound();
            else SoundManager.Instance?.PlayGemSound();
            if (SingletonMono<UIParticle>.Current is { } particles)
            {
                if (gold) particles.SpawnCollectGoldUI();
                else particles.SpawnCollectGemUI();
            }
        }
        icon.Destroy();
    }

    static SceneObject Spawn(Template template, Transform anchor)
    {
        var icon = PoolingMaster.Spawn(template, anchor, false);
        if (icon.Transform is RectTransform rect) rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        return icon;
    }

    // A direction drawn evenly round the circle, as a point in the unit disc scaled to its edge would be.
    static Vector3 BurstOffset()
    {
        var angle = Dice.Shared.Range(0f, 2 * MathF.PI);
        return new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * BurstRadius;
    }

    // A flight that cannot be shown still pays: the player is never short of a reward for want of a picture.
    bool CanFly(Template? template, Transform? anchor, bool gold)
    {
        if (template is not null && anchor is not null) return true;
        var missing = template is null
            ? gold ? nameof(goldPrefab) : nameof(diamondPrefab)
            : gold ? nameof(goldAnchor) : nameof(diamondAnchor);
        Logger.Error<TopUIEffect>(Object, "{0} lacks its {1}", Object.Path, missing);
        return false;
    }
}
