using static Mirrowfen.Content.WorkerJoints;
using static Mirrowfen.Content.ClipKeys;

namespace Mirrowfen.Content;

/// <summary>
/// The elder's clips, on the workers' pivots: a stooped stance over his staff, a slow hobble, stroking the beard, and
/// the wake-up thump, which lifts the staff high and brings it down hard just before half a second.
/// </summary>
static class ElderClips
{
    /// <summary>How far the old man leans over his staff, in degrees.</summary>
    const float Stoop = 10;

    public static readonly AnimationClip Idle = new ClipDraft("Elder Idle", 4f, loop: true)
        .Breathe(S(0, 1), S(1, 1.03f), S(2, 1), S(3, 1.03f), S(4, 1))
        .Lids(E(0, 0.25f), E(1.2f, 0.25f), E(1.26f, 1), E(1.34f, 0.25f), E(4, 0.25f))
        .Turn(TorsoPath, K(0, Stoop), K(1, Stoop + 2), K(2, Stoop), K(3, Stoop + 2), K(4, Stoop))
        .Turn(HeadPath, K(0, -8), K(1.5f, -10, 16), K(2.6f, -10, -14), K(4, -8))
        .Turn(RightArmPath, K(0, -22, 0, 4), K(2, -24, 0, 4), K(4, -22, 0, 4))
        .Turn(LeftArmPath, K(0, 6, 0, -6), K(2, 8, 0, -8), K(4, 6, 0, -6))
        .Build();

    /// <summary>Strokes the beard with the free hand and nods, then goes back to the stance.</summary>
    public static readonly AnimationClip StrokeBeard = new ClipDraft("Elder Stroke Beard", 3.2f, loop: false)
        .Breathe(S(0, 1), S(1.6f, 1.03f), S(3.2f, 1))
        .Lids(E(0, 0.25f), E(0.8f, 0.7f), E(2.2f, 0.7f), E(2.8f, 0.25f))
        .Turn(TorsoPath, K(0, Stoop), K(1.6f, Stoop - 4), K(3.2f, Stoop))
        .Turn(HeadPath, K(0, -8), K(0.7f, -16, 0, 8), K(1.3f, -4, 0, 8), K(1.9f, -16, 0, 8), K(2.5f, -4, 0, 8),
            K(3.2f, -8))
        .Turn(RightArmPath, K(0, -22, 0, 4), K(3.2f, -22, 0, 4))
        .Turn(LeftArmPath, K(0, 6, 0, -6), K(0.6f, -88, 0, 28), K(1f, -78, 0, 30), K(1.4f, -90, 0, 28),
            K(1.8f, -78, 0, 30), K(2.2f, -90, 0, 28), K(2.8f, 6, 0, -6), K(3.2f, 6, 0, -6))
        .Build();

    /// <summary>A slow hobble: short steps, the staff planted ahead, the body swaying over it.</summary>
    public static readonly AnimationClip Walk = new ClipDraft("Elder Walk", 0.9f, loop: true)
        .Lift(P(0, 0), P(0.225f, 0.025f), P(0.45f, 0), P(0.675f, 0.025f), P(0.9f, 0))
        .Turn(LeftLegPath, K(0, 20), K(0.45f, -20), K(0.9f, 20))
        .Turn(RightLegPath, K(0, -20), K(0.45f, 20), K(0.9f, -20))
        .Turn(RightArmPath, K(0, -34, 0, 4), K(0.45f, -14, 0, 4), K(0.9f, -34, 0, 4))
        .Turn(LeftArmPath, K(0, 16, 0, -6), K(0.45f, -14, 0, -6), K(0.9f, 16, 0, -6))
        .Turn(TorsoPath, K(0, Stoop + 4, -3), K(0.45f, Stoop + 4, 3), K(0.9f, Stoop + 4, -3))
        .Turn(HeadPath, K(0, -10, 2), K(0.45f, -10, -2), K(0.9f, -10, 2))
        .Build();

    /// <summary>The wake-up gesture: the staff swings up over the head and thumps down on the ground by the sleeper.</summary>
    public static readonly AnimationClip Thump = new ClipDraft("Elder Thump", 1.2f, loop: false)
        .Lift(P(0, 0), P(0.3f, 0.06f, Ease.OutQuad), P(0.44f, -0.04f, Ease.InQuad), P(0.6f, -0.04f), P(1.2f, 0))
        .Breathe(S(0, 1), S(0.3f, 1.06f), S(0.44f, 1), S(1.2f, 1))
        .Lids(E(0, 0.25f), E(0.3f, 0), E(0.44f, 0.6f), E(0.7f, 0.6f), E(1.2f, 0.25f))
        .Mouth(M(0, 1, 1), M(0.3f, 1.3f, 2.4f), M(0.44f, 1.5f, 3), M(0.8f, 1, 1), M(1.2f, 1, 1))
        .Turn(TorsoPath, K(0, Stoop), K(0.3f, -8, 0, 0, Ease.OutQuad), K(0.44f, Stoop + 14, 0, 0, Ease.InQuad),
            K(0.6f, Stoop + 14), K(1.2f, Stoop))
        .Turn(HeadPath, K(0, -8), K(0.3f, -20), K(0.44f, 4, 0, 0, Ease.InQuad), K(0.7f, 4), K(1.2f, -8))
        .Turn(RightArmPath, K(0, -22, 0, 4), K(0.3f, -150, 0, 8, Ease.OutQuad), K(0.44f, -4, 0, 4, Ease.InQuad),
            K(0.6f, -4, 0, 4), K(1.2f, -22, 0, 4))
        .Turn(LeftArmPath, K(0, 6, 0, -6), K(0.3f, -60, 0, -30, Ease.OutQuad), K(0.44f, -20, 0, -12), K(1.2f, 6, 0, -6))
        .Turn(LeftLegPath, K(0, 0), K(0.44f, -12), K(0.7f, -12), K(1.2f, 0))
        .Turn(RightLegPath, K(0, 0), K(0.44f, 10), K(0.7f, 10), K(1.2f, 0))
        .Build();
}
