using static Mirrowfen.Game.ParticleCallback;

namespace Mirrowfen.Game;

/// <summary>
/// Recipes of the screen effects: the flight's canvas with its two anchors, the interface particle spawner, and the
/// templates that they take from the pool. A scene makes each once and hands in what it already has: the header's
/// counters, the interface canvas and its camera.
/// </summary>
public static class ScreenEffects
{
    /// <summary>Above every popup, so that a reward flies over the window that paid it.</summary>
    public const int FlightSortingOrder = 100;

    const float IconSize = 64;
    static readonly Color Gold = Color.Hex("#ffc933");
    static readonly Color Diamond = Color.Hex("#9b62d9");
    static readonly Color Ink = Color.Hex("#33261f");
    static readonly Color Paper = Color.Hex("#fff6e3");

    /// <summary>An overlay canvas holding the <see cref="TopUIEffect"/> and the anchors its icons fly to.</summary>
    public static SceneObject Flight(Transform? headerGoldAnchor = null, Transform? headerDiamondAnchor = null)
    {
        var goldAnchor = new SceneObject("Gold Anchor", rect: true);
        var diamondAnchor = new SceneObject("Diamond Anchor", rect: true);
        return new SceneObject("Top Effect", rect: true)
            .With(
                new Canvas { SortingOrder = FlightSortingOrder },
                new TopUIEffect
                {
                    goldPrefab = Icon("Gold Coin", CurrencyIcons.Coin),
                    diamondPrefab = Icon("Diamond", CurrencyIcons.Diamond),
                    goldAnchor = goldAnchor.Transform,
                    diamondAnchor = diamondAnchor.Transform,
                    headerGoldAnchor = headerGoldAnchor,
                    headerDiamondAnchor = headerDiamondAnchor,
                })
            .Children(goldAnchor, diamondAnchor);
    }

    /// <summary>The <see cref="UIParticle"/> with its text, coin, tap and header-burst templates.</summary>
    public static SceneObject Particles(Canvas? canvas, Camera? uiCamera, Transform? headerGoldAnchor = null,
        Transform? headerDiamondAnchor = null) =>
        new SceneObject("UI Particle").With(new UIParticle
        {
            canvas = canvas,
            uiCamera = uiCamera,
            tapParticle = Burst("Tap Particle", Paper, 6, 40),
            collectGoldUI = Burst("Collect Gold", Gold, 14, 160),
            collectGemUI = Burst("Collect Gem", Diamond, 10, 160),
            uiGoldTextFlyPrefab = GoldText(),
            goldParticlePrefab = Coin(),
            headerGoldAnchor = headerGoldAnchor,
            headerDiamondAnchor = headerDiamondAnchor,
        });

    /// <summary>A rising "+amount" in gold letters with an ink outline.</summary>
    public static Template GoldText() => new("Gold Text", () =>
    {
        var text = new Text { Color = Gold, FontSize = 44, Weight = FontWeight.ExtraBold, Outline = 3, OutlineColor = Ink };
        var label = new SceneObject("Gold Text", rect: true).With(text, new UICoinTextFly { coinText = text });
        label.Rect.SizeDelta = new Vector2(320, 64);
        return label;
    });

    /// <summary>A short shower of gold sparks that stays two seconds and is then given back by its caller.</summary>
    public static Template Coin() => new("Coin Particle", () => new SceneObject("Coin Particle").With(
        Sparks(Gold, 12, 120),
        new CoinParticle()));

    static Template Icon(string name, Func<Atlas, Sprite> picture) => new(name, () =>
    {
        var icon = new SceneObject(name, rect: true).With(new Image
        {
            Sprite = picture(Canvases.Of(World.Current).Atlas),
            RaycastTarget = false,
        });
        icon.Rect.SizeDelta = new Vector2(IconSize);
        return icon;
    });

    static Template Burst(string name, Color color, int count, float speed) => new(name, () =>
        new SceneObject(name).With(Sparks(color, count, speed), new ParticleCallback { callbackMethod = ParticleCallbackMethod.Despawn }));

    static ParticleSystem Sparks(Color color, int count, float speed) => new()
    {
        Loop = false,
        Duration = 0.1f,
        Rate = 0,
        Bursts = [new ParticleBurst(0, count)],
        Lifetime = new FloatRange(0.3f, 0.6f),
        StartSpeed = new FloatRange(speed * 0.5f, speed),
        StartSize = new FloatRange(8, 16),
        StartColor = color,
        SizeOverLife = new LifeCurve(1, 0, Ease.InQuad),
        Shape = ParticleShape.Sphere(4),
        MaxParticles = count,
    };
}
