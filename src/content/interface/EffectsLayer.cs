using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The screen effects as the game screen places them: the currency flight over everything, flying the kit's own coin
/// and diamond into the header's counters, and the interface particles, whose sparks keep to the interface's layer so
/// that only the interface camera sees them.
/// </summary>
public static class EffectsLayer
{
    const float FlightIconSize = 84;

    public static SceneObject Flight(HeaderUI header)
    {
        var flight = ScreenEffects.Flight(header.goldAnchor, header.diamondAnchor);
        var effect = flight.Get<TopUIEffect>()!;
        effect.goldPrefab = FlightIcon("Gold Coin", () => Icons.Coin(World.Current));
        effect.diamondPrefab = FlightIcon("Diamond", () => Icons.Diamond(World.Current));
        // The effect puts its anchors on the counters once, when it starts; held from the top, as the header is, they
        // stay on the counters when the window grows taller.
        foreach (var anchor in new[] { effect.goldAnchor, effect.diamondAnchor })
        {
            if (anchor is RectTransform rect) rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        }
        return flight;
    }

    public static SceneObject Particles(Canvas canvas, Camera camera, HeaderUI header)
    {
        var holder = ScreenEffects.Particles(canvas, camera, header.goldAnchor, header.diamondAnchor);
        var particles = holder.Get<UIParticle>()!;
        particles.tapParticle = OnInterfaceLayer(TapBurst());
        particles.collectGoldUI = OnInterfaceLayer(particles.collectGoldUI);
        particles.collectGemUI = OnInterfaceLayer(particles.collectGemUI);
        particles.goldParticlePrefab = OnInterfaceLayer(particles.goldParticlePrefab);
        particles.uiGoldTextFlyPrefab = GoldText();
        return holder;
    }

    /// <summary>"+amount" in gold letters beside a coin, rising over the block that paid it.</summary>
    static Template GoldText() => new("Gold Text", () =>
    {
        var text = new Text
        {
            Color = Kit.Gold,
            FontSize = 56,
            Weight = FontWeight.ExtraBold,
            Outline = 5,
            OutlineColor = Kit.Ink,
            Alignment = Alignment.Left,
            Wrap = false,
            BestFit = true,
            MinSize = 20,
            RaycastTarget = false,
        };
        var amount = new SceneObject("Amount", rect: true).With(text).Fill(64, 0, 0, 0);
        var coin = Kit.Icon("Coin", Icons.Coin(World.Current)).Place(new Vector2(0, 0.5f), new Vector2(58, 58));
        var label = new SceneObject("Gold Text", rect: true).With(new UICoinTextFly { coinText = text }).Children(coin, amount);
        label.Rect.SizeDelta = new Vector2(300, 72);
        return label;
    });

    /// <summary>A quick ring of paper and gold sparks where the finger met the ground; it gives itself back when done.</summary>
    static Template TapBurst() => new("Tap Particle", () => new SceneObject("Tap Particle").With(
        new ParticleSystem
        {
            Loop = false,
            Duration = 0.05f,
            Rate = 0,
            RealTime = true,
            Bursts = [new ParticleBurst(0, 12)],
            Lifetime = new FloatRange(0.25f, 0.4f),
            StartSpeed = new FloatRange(260, 420),
            StartSize = new FloatRange(18, 30),
            StartColor = new ColorRange(Kit.Paper, Kit.Gold),
            ColorOverLife = Gradient.Between(Color.White, Color.White.WithAlpha(0)),
            SizeOverLife = new LifeCurve(1, 0.2f, Ease.OutQuad),
            Shape = ParticleShape.Sphere(6),
            MaxParticles = 12,
        },
        new ParticleCallback { callbackMethod = ParticleCallback.ParticleCallbackMethod.Despawn }));

    static Template FlightIcon(string name, Func<Sprite> picture) => new(name, () =>
    {
        var icon = new SceneObject(name, rect: true).With(new Image { Sprite = picture(), RaycastTarget = false });
        icon.Rect.SizeDelta = new Vector2(FlightIconSize);
        return icon;
    });

    static Template? OnInterfaceLayer(Template? template) => template is null ? null : new(template.Name, () =>
    {
        var made = template.Build();
        InterfaceLayer.Put(made);
        return made;
    });
}
