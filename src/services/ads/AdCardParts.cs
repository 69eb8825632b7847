/*
 * Builds a simulated ad's card as one tree of scene objects, then moves it by the clock. Build
 * makes the tree and keeps the pieces that change in a new AdCardParts, with Picture filling in
 * those of the animated scene. AdCard hangs the returned root under itself and calls Animate with
 * the time elapsed. Poses, countdown and button visibility are computed from that time alone, so
 * nothing accumulates between calls. Presses on the buttons and the picture go straight to the
 * ad's own Skip, Close and Click.
 */
using System.Globalization;
using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>The card of one simulated ad and the pieces of it that move: the picture, the countdown and the buttons.</summary>
sealed class AdCardParts
{
    SceneObject rays = null!;
    SceneObject coin = null!;
    SceneObject pickaxe = null!;
    /// <summary>
    /// Their index sets the phase of their twinkling in Animate.
    /// </summary>
    SceneObject[] sparkles = [];
    Image ring = null!;
    Text count = null!;
    RectTransform progress = null!;
    SceneObject countdown = null!;
    SceneObject skip = null!;
    SceneObject close = null!;

    /// <summary>Builds the card; its pieces that move come back with it.</summary>
    public static SceneObject Build(World world, SimulatedAd ad, out AdCardParts parts)
    {
        // Created before the tree, because Picture writes its moving pieces into it.
        parts = new AdCardParts();
        var kit = new KitSprites(world);
        Sprite Art(string name, string svg) => Kit.Sprite(world, name, svg, Vector4.Zero);

        // The sky covers the whole window, and takes every press that the card's buttons do not.
        var root = new SceneObject("Ad", rect: true).Fill().Children(new SceneObject("Sky", rect: true)
            .With(new Image { Sprite = Art("Ad Sky", AdCardArt.Sky) }).Fill(-Kit.SideReach, 0, -Kit.SideReach, 0));

        var marker = Kit.Panel("Marker", kit.Badge, blocksPointer: false)
            .Place(new Vector2(0, 1), new Vector2(560, 96), new Vector2(40, -60))
            .Children(Kit.Caption("Caption", "Simulated advertisement", 40, Kit.Ink, 0).Fill(34, 8, 34, 8));

        parts.ring = new Image
        {
            Sprite = Art("Ad Ring", AdCardArt.Ring),
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            Color = Kit.Gold,
            RaycastTarget = false,
        };
        // The text is a placeholder: the first Animate replaces it with the seconds left.
        var seconds = Kit.Line("Seconds", "5", 64, color: Color.White);
        parts.count = seconds.Get<Text>()!;
        parts.countdown = new SceneObject("Countdown", rect: true)
            .With(new Image { Sprite = Art("Ad Disc", AdCardArt.Disc), RaycastTarget = false })
            .Place(new Vector2(1, 1), new Vector2(150, 150), new Vector2(-40, -34))
            .Children(new SceneObject("Ring", rect: true).With(parts.ring).Fill(), seconds.Fill(20, 20, 20, 20));

        var picture = Picture(world, kit, ad, parts);

        var headline = Kit.Caption("Headline", "Dig deeper. Strike gold.", 84, Kit.Ink, 8)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(960, 120), new Vector2(0, -370));
        var tagline = Kit.Line("Tagline", "Mirrowfen: the mine that never sleeps", 44, FontWeight.Bold, Color.White)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(900, 64), new Vector2(0, -460));

        // The fill grows by its right anchor, so that its rounded ends stay round at any length.
        var fill = Kit.Panel("Fill", kit.Pill, Kit.Gold, blocksPointer: false);
        // With no size of its own, the fill is exactly as wide as the span between its anchors:
        // nothing at first, and at a right anchor of 0.5 half of the 750-wide track, 375.
        fill.Rect.AnchorMin = Vector2.Zero;
        fill.Rect.AnchorMax = new Vector2(0, 1);
        fill.Rect.SizeDelta = Vector2.Zero;
        parts.progress = fill.Rect;
        var bar = Kit.Panel("Progress", kit.Pill, Kit.Ink.WithAlpha(0.35f), blocksPointer: false)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(760, 40), new Vector2(0, -540))
            .Children(new SceneObject("Track", rect: true).Fill(5, 5, 5, 5).Children(fill));

        // Skip and Close share the bottom of the card, and Animate shows one of them at a time.
        parts.skip = Kit.Button("Skip", kit.Button, Kit.Unavailable, ad.Skip)
            .Place(new Vector2(0.5f, 0), new Vector2(560, 170), new Vector2(0, 150))
            .Children(Kit.Caption("Caption", ad.Rewarded ? "Skip (no reward)" : "Skip", 56, Kit.Shade(Kit.Unavailable, 0.6f))
                .Fill(24, 30, 24, 18));
        parts.close = Kit.Button("Close", kit.Button, Kit.Buy, ad.Close)
            .Place(new Vector2(0.5f, 0), new Vector2(640, 190), new Vector2(0, 140))
            .Children(Kit.Caption("Caption", ad.Rewarded ? "Close & collect" : "Close", 64, Kit.Shade(Kit.Buy, 0.6f))
                .Fill(24, 34, 24, 20));
        // Hidden until Animate finds the countdown at zero.
        parts.close.SetActive(false);

        return root.Children(marker, parts.countdown, picture, headline, tagline, bar, parts.skip, parts.close);
    }

    static SceneObject Picture(World world, KitSprites kit, SimulatedAd ad, AdCardParts parts)
    {
        Sprite Art(string name, string svg) => Kit.Sprite(world, name, svg, Vector4.Zero);
        var frame = Kit.Panel("Picture", kit.Card)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(840, 840), new Vector2(0, 160));
        // The whole picture is one button, kept at full size while pressed. The images inside
        // ignore the pointer, so that a press on them reaches the frame.
        var clip = new Button { PressedScale = 1 };
        clip.Clicked += ad.Click;
        frame.Add(clip);

        // The mask cuts off what overhangs the scene, such as the rays, which are 900 wide in a
        // scene of 840 - 72 = 768.
        var inner = new SceneObject("Scene", rect: true)
            .With(new Image { Sprite = Art("Ad Sky", AdCardArt.Sky), RaycastTarget = false }, new Mask())
            .Fill(36, 40, 36, 36);
        parts.rays = new SceneObject("Rays", rect: true)
            .With(new Image { Sprite = Art("Ad Rays", AdCardArt.Rays), RaycastTarget = false })
            .Place(new Vector2(0.5f, 0.5f), new Vector2(900, 900), new Vector2(0, 60));
        // Three times the drawing's 256 by 96, which makes it exactly as wide as the scene.
        var mound = new SceneObject("Mound", rect: true)
            .With(new Image { Sprite = Art("Ad Mound", AdCardArt.Mound), RaycastTarget = false })
            .Place(new Vector2(0.5f, 0), new Vector2(768, 288));
        parts.coin = new SceneObject("Coin", rect: true)
            .With(new Image { Sprite = Art("Ad Coin", AdCardArt.Coin), RaycastTarget = false })
            .Place(new Vector2(0.5f, 0.5f), new Vector2(260, 260), new Vector2(-110, 40));
        parts.pickaxe = new SceneObject("Pickaxe", rect: true)
            .With(new Image { Sprite = Art("Ad Pickaxe", AdCardArt.Pickaxe), RaycastTarget = false })
            .Place(new Vector2(0.5f, 0.5f), new Vector2(330, 330), new Vector2(40, -220));
        // Sets the turning point on the grip's end, drawn at (14, 118) of 128: 14/128 is about
        // 0.11 from the left and 10/128 about 0.08 from the bottom.
        parts.pickaxe.Rect.Pivot = new Vector2(0.1f, 0.08f);
        parts.sparkles = [Sparkle(world, -260, 190), Sparkle(world, 230, 250), Sparkle(world, 200, -20)];
        inner.Children([parts.rays, mound, parts.coin, parts.pickaxe, .. parts.sparkles]);
        return frame.Children(inner);
    }

    static SceneObject Sparkle(World world, float x, float y) =>
        new SceneObject("Sparkle", rect: true)
            .With(new Image { Sprite = Kit.Sprite(world, "Ad Sparkle", AdCardArt.Sparkle, Vector4.Zero), RaycastTarget = false })
            .Place(new Vector2(0.5f, 0.5f), new Vector2(70, 70), new Vector2(x, y));

    /// <summary>
    /// Runs from 0 to 1 with no speed at either end; 0.25 gives about 0.16, and 0.5 gives 0.5.
    /// </summary>
    static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>Moves the picture and the countdown to a time since the ad opened, in real seconds.</summary>
    public void Animate(float seconds)
    {
        // One full turn takes about 18 seconds.
        rays.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -seconds * 0.35f);

        // The pickaxe strikes about once a second, and the coin jumps out of the ground at each blow.
        var swing = seconds * 1.1f % 1f;
        // Eases up to 0.9 radians over the first 0.7 of the cycle, then drops back evenly over the
        // last 0.3. Both branches meet at 0.9, and the end matches the start, so the loop has no
        // jump.
        var angle = swing < 0.7f ? Ease(swing / 0.7f) * 0.9f : 0.9f * (1 - (swing - 0.7f) / 0.3f);
        pickaxe.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle - 0.2f);
        // The hop starts as the cycle wraps, when the pickaxe has just come down, peaks at swing
        // 0.35 and is over at 0.7; the coin then rests until the next blow.
        var hop = MathF.Sin(MathF.PI * (swing < 0.7f ? 1 - swing / 0.7f : 0));
        coin.Rect.AnchoredPosition = new Vector2(-110, 40 + 120 * hop);
        // Squeezing the width makes the flat coin seem to spin; the floor of 0.08 keeps a thin
        // edge visible when it is side on.
        coin.Transform.LocalScale = new Vector3(MathF.Max(0.08f, MathF.Abs(MathF.Cos(seconds * 3f))), 1, 1);
        for (var i = 0; i < sparkles.Length; i++)
        {
            // An offset of 2.1 radians is about a third of a cycle, so the three sparkles take
            // turns. Each is fully faded at its smallest scale, 0.4, and opaque at its largest,
            // 1.2.
            var twinkle = 0.5f + 0.5f * MathF.Sin(seconds * 4f + i * 2.1f);
            sparkles[i].Transform.LocalScale = new Vector3(0.4f + 0.8f * twinkle);
            sparkles[i].Get<Image>()!.Color = new Color(1, 1, 1, twinkle);
        }

        // Held at zero once time is up, since Animate goes on being called while the card waits
        // for Close.
        var left = Math.Max(0, SimulatedAd.Seconds - seconds);
        progress.AnchorMax = new Vector2(Math.Min(1, seconds / SimulatedAd.Seconds), 1);
        ring.FillAmount = left / SimulatedAd.Seconds;
        // Rounds up, so 4.2 seconds left reads 5, and 0 appears only when the time has run out.
        count.Content = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
        var done = left <= 0;
        // These checks call SetActive only when the state must change, not on every frame.
        if (countdown.ActiveSelf == done) countdown.SetActive(!done);
        if (skip.ActiveSelf == done) skip.SetActive(!done);
        if (close.ActiveSelf != done) close.SetActive(done);
    }
}
