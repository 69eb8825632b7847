using OrvanExtra;
using vurn.pooling;

namespace Mirrowfen.Game;

/// <summary>
/// Spawns the interface's small effects from the pool: the tap particle under the finger, the rising gold text with a
/// coin over the dig site where block gold was earned, and the bursts at the header's counters when a flight lands.
/// </summary>
public sealed class UIParticle : SingletonMono<UIParticle>
{
    /// <summary>How far in front of the interface camera the coin stands, beyond the text.</summary>
    const float CoinDepth = 100;

    /// <summary>The interface canvas, whose plane distance puts the effects in front of the interface camera.</summary>
    public Canvas? canvas;

    /// <summary>The interface camera, under whose pointer the tap particle appears.</summary>
    public Camera? uiCamera;

    /// <summary>A particle object; it returns itself to the pool through its <see cref="ParticleCallback"/>.</summary>
    public Template? tapParticle;

    /// <summary>The burst at the header's gold counter; it returns itself to the pool.</summary>
    public Template? collectGoldUI;

    /// <summary>The burst at the header's diamond counter; it returns itself to the pool.</summary>
    public Template? collectGemUI;

    /// <summary>Carries a <see cref="UICoinTextFly"/>.</summary>
    public Template? uiGoldTextFlyPrefab;

    /// <summary>Carries a <see cref="CoinParticle"/>.</summary>
    public Template? goldParticlePrefab;

    /// <summary>The header's gold counter, where the gold burst appears.</summary>
    public Transform? headerGoldAnchor;

    /// <summary>The header's diamond counter, where the diamond burst appears.</summary>
    public Transform? headerDiamondAnchor;

    float PlaneDistance => canvas?.PlaneDistance ?? 0;

    /// <summary>One tap particle under the pointer, on the canvas's plane.</summary>
    public void SpawnTapParticle()
    {
        if (tapParticle is null || uiCamera is null)
        {
            Missing(tapParticle is null ? nameof(tapParticle) : nameof(uiCamera));
            return;
        }
        var pointer = World.Current.Input.PointerPosition;
        var copy = PoolingMaster.Spawn(tapParticle, Transform, false);
        copy.Transform.Position = uiCamera.ScreenToWorldPoint(new Vector3(pointer, 0)) + Vector3.UnitZ * PlaneDistance;
    }

    /// <summary>A rising "+amount" and a coin over the point of the site where the main camera sees a world position.</summary>
    public void SpawnGoldEffect(SecuredDouble amount, Vector3 worldPosition)
    {
        if (uiGoldTextFlyPrefab is null || goldParticlePrefab is null)
        {
            Missing(uiGoldTextFlyPrefab is null ? nameof(uiGoldTextFlyPrefab) : nameof(goldParticlePrefab));
            return;
        }
        if (CameraExchange.Instance is not { mainCamera: { } main, uiCamera: { } ui })
        {
            Missing(nameof(CameraExchange));
            return;
        }
        var screen = main.WorldToScreenPoint(worldPosition);
        var textStart = ui.ScreenToWorldPoint(screen) + Vector3.UnitZ * PlaneDistance;
        var coinPosition = textStart + ui.Transform.Forward * CoinDepth;

        var text = PoolingMaster.Spawn(uiGoldTextFlyPrefab, Transform, false);
        if (text.Get<UICoinTextFly>() is { } fly) fly.Fly(amount, textStart, () => PoolingMaster.Despawn(text));
        else PoolingMaster.Despawn(text);

        var coin = PoolingMaster.Spawn(goldParticlePrefab, Transform, false);
        if (coin.Get<CoinParticle>() is { } particle) particle.ShowEffectCoin(coinPosition, () => PoolingMaster.Despawn(coin));
        else PoolingMaster.Despawn(coin);
    }

    /// <summary>The burst at the header's gold counter.</summary>
    public void SpawnCollectGoldUI() => SpawnAt(collectGoldUI, headerGoldAnchor, nameof(collectGoldUI));

    /// <summary>The burst at the header's diamond counter.</summary>
    public void SpawnCollectGemUI() => SpawnAt(collectGemUI, headerDiamondAnchor, nameof(collectGemUI));

    void SpawnAt(Template? burst, Transform? anchor, string burstField)
    {
        if (burst is null || anchor is null)
        {
            Missing(burst is null ? burstField : "header anchor");
            return;
        }
        PoolingMaster.Spawn(burst, Transform, false).Transform.Position = anchor.Position;
    }

    void Missing(string what) => Logger.Error<UIParticle>(Object, "{0} lacks its {1}", Object.Path, what);
}
