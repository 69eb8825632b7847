using static Mirrowfen.Content.WorkerJoints;
using static Mirrowfen.Content.ClipKeys;

namespace Mirrowfen.Content;

/// <summary>
/// The workers' clips, shared by every copy. Angles about x swing a limb: negative forward and up, positive back.
/// The swings raise "StartDigging" as the tool goes back and "DigEvent" at the moment it lands.
/// </summary>
static class WorkerClips
{
    public const string StartDigging = "StartDigging";
    public const string DigEvent = "DigEvent";

    /// <summary>The sitting pose of a sleeper: legs out in front, chest and head slumped forward.</summary>
    const float SitDrop = -0.27f;

    public static readonly AnimationClip Idle = new ClipDraft("Idle", 3.6f, loop: true)
        .Breathe(S(0, 1), S(0.9f, 1.035f), S(1.8f, 1), S(2.7f, 1.035f), S(3.6f, 1))
        .Lids(E(0, 0), E(0.6f, 0), E(0.66f, 1), E(0.74f, 0), E(2.9f, 0), E(2.96f, 1), E(3.04f, 0))
        .Turn(HeadPath, K(0, 0), K(0.9f, 0), K(1.3f, -4, 28), K(2f, -4, 28), K(2.5f, 0, -22), K(3.1f, 0, -22), K(3.6f, 0))
        .Turn(TorsoPath, K(0, 0), K(0.9f, -1.5f), K(1.8f, 0), K(2.7f, -1.5f), K(3.6f, 0))
        .Turn(LeftArmPath, K(0, 0, 0, -3), K(0.9f, 2, 0, -6), K(1.8f, 0, 0, -3), K(2.7f, 2, 0, -6), K(3.6f, 0, 0, -3))
        .Turn(RightArmPath, K(0, 0, 0, 3), K(0.9f, 2, 0, 6), K(1.8f, 0, 0, 3), K(2.7f, 2, 0, 6), K(3.6f, 0, 0, 3))
        .Build();

    /// <summary>Two steps; at a playing speed of one its stride carries the figure one unit a round.</summary>
    public static readonly AnimationClip Walk = new ClipDraft("Walk", 0.7f, loop: true)
        .Lift(P(0, 0), P(0.175f, 0.04f), P(0.35f, 0), P(0.525f, 0.04f), P(0.7f, 0))
        .Turn(LeftLegPath, K(0, 30), K(0.35f, -30), K(0.7f, 30))
        .Turn(RightLegPath, K(0, -30), K(0.35f, 30), K(0.7f, -30))
        .Turn(LeftArmPath, K(0, -32, 0, -4), K(0.35f, 32, 0, -4), K(0.7f, -32, 0, -4))
        .Turn(RightArmPath, K(0, 32, 0, 4), K(0.35f, -32, 0, 4), K(0.7f, 32, 0, 4))
        .Turn(TorsoPath, K(0, 5, -4), K(0.35f, 5, 4), K(0.7f, 5, -4))
        .Turn(HeadPath, K(0, -3, 3), K(0.35f, -3, -3), K(0.7f, -3, 3))
        .Build();

    /// <summary>A dig with both hands on the shovel: lift it, drive it down in front of the feet, lever it back.</summary>
    /// <remarks>The impact is held a moment and announced within the hold, so that the dust starts where the blade is.</remarks>
    public static readonly AnimationClip Sholve = new ClipDraft("Sholve", 0.9f, loop: true)
        .Event(0.04f, StartDigging)
        .Event(0.52f, DigEvent)
        .Lift(P(0, 0), P(0.35f, 0.015f), P(0.5f, -0.04f, Ease.InQuad), P(0.58f, -0.04f), P(0.9f, 0))
        .Turn(TorsoPath, K(0, 8), K(0.35f, -6), K(0.5f, 24, 0, 0, Ease.InQuad), K(0.58f, 24), K(0.9f, 8))
        .Turn(HeadPath, K(0, -4), K(0.35f, -10), K(0.5f, -16, 0, 0, Ease.InQuad), K(0.58f, -16), K(0.9f, -4))
        .Turn(RightArmPath, K(0, -45, 0, -8), K(0.35f, -112, 0, -12), K(0.5f, -54, 0, -14, Ease.InQuad),
            K(0.58f, -54, 0, -14), K(0.9f, -45, 0, -8))
        .Turn(LeftArmPath, K(0, -52, 0, 14), K(0.35f, -104, 0, 18), K(0.5f, -60, 0, 22, Ease.InQuad),
            K(0.58f, -60, 0, 22), K(0.9f, -52, 0, 14))
        .Turn(LeftLegPath, K(0, -20), K(0.5f, -26), K(0.9f, -20))
        .Turn(RightLegPath, K(0, 14), K(0.5f, 18), K(0.9f, 14))
        .Build();

    /// <summary>An overhead swing: the pick goes up behind the head and comes down on a block in front of the face.</summary>
    public static readonly AnimationClip Pickaxe = new ClipDraft("Pickaxe", 1f, loop: true)
        .Event(0.06f, StartDigging)
        .Event(0.64f, DigEvent)
        .Lift(P(0, 0), P(0.45f, 0.03f), P(0.62f, -0.03f, Ease.InQuad), P(0.68f, -0.03f), P(1, 0))
        .Turn(TorsoPath, K(0, 0), K(0.45f, -12, 0, 0, Ease.OutQuad), K(0.62f, 15, 0, 0, Ease.InQuad), K(0.68f, 15), K(1, 0))
        .Turn(HeadPath, K(0, -6), K(0.45f, -16), K(0.62f, -12, 0, 0, Ease.InQuad), K(0.68f, -12), K(1, -6))
        .Turn(RightArmPath, K(0, -90, 0, -6), K(0.45f, -195, 0, -8, Ease.OutQuad), K(0.62f, -126, 0, -10, Ease.InQuad),
            K(0.68f, -126, 0, -10), K(0.78f, -112, 0, -10), K(1, -90, 0, -6))
        .Turn(LeftArmPath, K(0, -82, 0, 10), K(0.45f, -185, 0, 12, Ease.OutQuad), K(0.62f, -118, 0, 16, Ease.InQuad),
            K(0.68f, -118, 0, 16), K(0.78f, -104, 0, 14), K(1, -82, 0, 10))
        .Turn(LeftLegPath, K(0, -18), K(0.62f, -22), K(1, -18))
        .Turn(RightLegPath, K(0, 14), K(0.62f, 18), K(1, 14))
        .Build();

    /// <summary>Cheering: a crouch, a jump with both arms up and waving, a landing.</summary>
    public static readonly AnimationClip Congrat = new ClipDraft("Congrat", 1.1f, loop: true)
        .Lift(P(0, 0), P(0.15f, -0.06f, Ease.OutQuad), P(0.5f, 0.4f, Ease.OutQuad), P(0.85f, 0, Ease.InQuad),
            P(0.95f, -0.05f, Ease.OutQuad), P(1.1f, 0))
        .Breathe(S(0, 1), S(0.5f, 1.04f), S(1.1f, 1))
        .Lids(E(0, 0), E(0.3f, 0), E(0.42f, 0.75f), E(0.7f, 0.75f), E(0.85f, 0))
        .Mouth(M(0, 1.1f, 1.6f), M(0.5f, 1.2f, 2.6f), M(1.1f, 1.1f, 1.6f))
        .Turn(LeftArmPath, K(0, -150, 0, -22), K(0.15f, -130, 0, -30), K(0.5f, -172, 0, -38), K(0.85f, -150, 0, -22),
            K(1.1f, -150, 0, -22))
        .Turn(RightArmPath, K(0, -150, 0, 22), K(0.15f, -130, 0, 30), K(0.5f, -172, 0, 38), K(0.85f, -150, 0, 22),
            K(1.1f, -150, 0, 22))
        .Turn(LeftLegPath, K(0, 0), K(0.15f, -10), K(0.5f, -24), K(0.85f, 0), K(1.1f, 0))
        .Turn(RightLegPath, K(0, 0), K(0.15f, 6), K(0.5f, 16), K(0.85f, 0), K(1.1f, 0))
        .Turn(TorsoPath, K(0, 0), K(0.15f, 8), K(0.5f, -6), K(0.85f, 0), K(1.1f, 0))
        .Turn(HeadPath, K(0, -4), K(0.5f, -16), K(0.85f, -4), K(1.1f, -4))
        .Build();

    /// <summary>The way into sleep: a long yawn with a stretch, then the worker sits down and slumps.</summary>
    public static readonly AnimationClip Yawn = new ClipDraft("Yawn", 2.6f, loop: false)
        .Lift(P(0, 0), P(0.6f, 0.03f), P(1.3f, 0.03f), P(1.6f, 0), P(2.2f, SitDrop, Ease.InOutQuad), P(2.6f, SitDrop))
        .Breathe(S(0, 1), S(0.8f, 1.07f), S(1.4f, 1.07f), S(1.8f, 1), S(2.6f, 1))
        .Lids(E(0, 0.3f), E(0.5f, 1), E(1.4f, 1), E(1.6f, 0.55f), E(2.1f, 0.6f), E(2.4f, 1))
        .Mouth(M(0, 1, 1), M(0.6f, 0.85f, 4.2f), M(1.3f, 0.8f, 4.4f), M(1.6f, 1, 1), M(2.6f, 1, 1))
        .Turn(HeadPath, K(0, 0), K(0.7f, -24, 0, 6), K(1.4f, -26, 0, -4), K(1.8f, 6), K(2.6f, 24, 0, 12))
        .Turn(TorsoPath, K(0, 0), K(0.7f, -10), K(1.4f, -10), K(1.8f, 4), K(2.6f, 18))
        .Turn(LeftArmPath, K(0, 0), K(0.7f, -168, 0, -18), K(1.4f, -165, 0, -22), K(1.9f, -10, 0, -8), K(2.6f, -32, 0, 6))
        .Turn(RightArmPath, K(0, 0), K(0.7f, -168, 0, 18), K(1.4f, -165, 0, 22), K(1.9f, -10, 0, 8), K(2.6f, -28, 0, -6))
        .Turn(LeftLegPath, K(0, 0), K(1.6f, 0), K(2.2f, -84, 0, -6), K(2.6f, -86, 0, -8))
        .Turn(RightLegPath, K(0, 0), K(1.6f, 0), K(2.2f, -84, 0, 6), K(2.6f, -82, 0, 8))
        .Build();

    /// <summary>Asleep where it sat: slow, deep breaths that nod the head.</summary>
    public static readonly AnimationClip Sleeping = new ClipDraft("Sleeping", 4f, loop: true)
        .Lift(P(0, SitDrop), P(2f, SitDrop - 0.01f), P(4f, SitDrop))
        .Breathe(S(0, 1), S(2f, 1.05f), S(4f, 1))
        .Lids(E(0, 1))
        .Turn(HeadPath, K(0, 24, 0, 12), K(2f, 30, 0, 14), K(4f, 24, 0, 12))
        .Turn(TorsoPath, K(0, 18), K(2f, 21), K(4f, 18))
        .Turn(LeftArmPath, K(0, -32, 0, 6), K(2f, -28, 0, 6), K(4f, -32, 0, 6))
        .Turn(RightArmPath, K(0, -28, 0, -6), K(2f, -25, 0, -6), K(4f, -28, 0, -6))
        .Turn(LeftLegPath, K(0, -86, 0, -8))
        .Turn(RightLegPath, K(0, -82, 0, 8))
        .Build();
}
