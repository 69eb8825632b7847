using Mirrowfen.Game;
using static Mirrowfen.Game.TutorialController;

namespace Mirrowfen.Content;

/// <summary>
/// The five hints over the game screen, each a tapping hand with a few words: tap the site, buy the income upgrade,
/// open the ornaments, wake the sleepers, take the double gold; and the controller that shows them in turn.
/// </summary>
public static class TutorialHints
{
    public const string Name = "Tutorial";

    /// <summary>The upgradable whose card the upgrade hint points at.</summary>
    public const string UpgradeCard = "Money";

    const float HandSize = 130;
    const float RingSize = 150;

    /// <summary>From the hand's centre to its fingertip, with a little room before the mark.</summary>
    const float FingerReach = 78;

    static readonly Vector2 Down = new(0, -1);
    static readonly Vector2 Left = new(-1, 0);
    static readonly Vector2 Right = new(1, 0);

    /// <summary>
    /// Puts the hints under the interface root, just below the popups, so that a popup covers them; the controller
    /// goes after the root, so that it starts after the double-gold panel that its last hint wakes.
    /// </summary>
    public static void Place(Scene scene, SceneObject root, World world)
    {
        var holder = new SceneObject(Name, rect: true).Fill().With(new DisableWhenConstructionCompleted());
        holder.Children(
            Dig(world),
            Hint(world, "Tap To Upgrade", TutorialAction.TapToUpgrade, "Tap to upgrade!", Down,
                    new Vector2(110, 300), new Vector2(360, 100))
                .Following(Target(root, "Dig Controls/Upgrades/" + UpgradeCard), new Vector2(-90, -62)),
            Hint(world, "Buy Ornament", TutorialAction.BuyOrnament, "Buy an ornament!", Right,
                    new Vector2(-330, 0), new Vector2(380, 100))
                .InSlot(RightColumn.Ornaments).Nudged(new Vector2(-40, 0)),
            Hint(world, "Wake All", TutorialAction.ZZButton, "Wake them up!", Left,
                    new Vector2(300, 0), new Vector2(340, 100))
                .Following(Target(root, "Dig Controls/Wake All Holder/Wake All"), new Vector2(50, 0)),
            Hint(world, "Double Gold", TutorialAction.X2Gold, "Double your gold!", Left,
                    new Vector2(335, 0), new Vector2(380, 100))
                .Following(Target(root, "Dig Controls/" + GoldPanelView.Name + "/Offer"), new Vector2(35, 0)));
        root.Children(holder);
        if (root.Find("Popups") is { } popups) holder.Transform.SetSiblingIndex(popups.Transform.SiblingIndex);

        var controller = new TutorialController
        {
            uiRoot = root,
            tapToUpgradeUpgrader = new UpgraderSelector { name = UpgradeCard },
        };
        scene.Add(new SceneObject("Tutorial Controller").With(controller));
    }

    /// <summary>Over the middle of the site, where a tap digs; the words stand above the hand.</summary>
    static SceneObject Dig(World world) =>
        Hint(world, "Tap To Dig", TutorialAction.TapToDigFast, "Tap to dig faster!", Vector2.Normalize(new Vector2(-1, 1)),
                new Vector2(0, 300), new Vector2(460, 100))
            .Place(new Vector2(0.5f, 0.5f), new Vector2(HandSize, HandSize), new Vector2(0, 60));

    /// <summary>
    /// A hint whose mark is its centre: the hand points at the mark along the finger's direction, a ring spreads from
    /// the mark at each tap, and the words stand at their offset from it. Hidden until the controller shows it;
    /// nothing in it takes the pointer.
    /// </summary>
    static SceneObject Hint(World world, string name, TutorialAction action, string words, Vector2 finger,
        Vector2 wordsAt, Vector2 wordsSize)
    {
        var hand = Kit.Icon("Hand", HintArt.Hand(world))
            .Place(new Vector2(0.5f, 0.5f), new Vector2(HandSize, HandSize), -finger * FingerReach)
            .With(new HintHand());
        hand.Transform.LocalRotation = Rotations.Euler(0, 0, MathF.Atan2(-finger.X, finger.Y) * 180 / MathF.PI);
        var label = Kit.Line("Words", words, 46, color: Kit.Ink).Fill(26, 14, 26, 18);
        var bubble = Kit.Panel("Bubble", HintArt.Bubble(world), blocksPointer: false)
            .Place(new Vector2(0.5f, 0.5f), wordsSize, wordsAt)
            .Children(label);
        var ring = Kit.Icon("Ring", HintArt.Ring(world)).Place(new Vector2(0.5f, 0.5f), new Vector2(RingSize, RingSize));
        ring.With(new HintPulse { image = ring.Get<Image>() });
        var hint = new SceneObject(name, rect: true).With(new TutorialUIElement { action = action })
            .Children(ring, bubble, hand);
        hint.SetActive(false);
        return hint;
    }

    /// <summary>Moves the mark off the middle of its element, so that the hand leaves the element's picture in view.</summary>
    static SceneObject Nudged(this SceneObject hint, Vector2 by)
    {
        hint.Rect.AnchoredPosition += by;
        return hint;
    }

    static SceneObject Following(this SceneObject hint, RectTransform target, Vector2 offset = default)
    {
        hint.Place(new Vector2(0.5f, 0.5f), new Vector2(HandSize, HandSize));
        return hint.With(new HintAnchor { target = target, offset = offset });
    }

    static RectTransform Target(SceneObject root, string path) =>
        root.Find(path)?.Rect ?? throw new InvalidOperationException($"{root.Name}/{path} is not there for its hint.");
}
