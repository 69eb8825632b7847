using static Mirrowfen.Content.WorkerJoints;
using static Mirrowfen.Content.ClipKeys;

namespace Mirrowfen.Content;

/// <summary>
/// The giant's clips: a slow, heavy breath, a stomping walk, the two-fisted smash and a cheer. Lifts are in the
/// giant's own units, before its scale; angles about x swing a limb, negative forward and up.
/// </summary>
static class GiantClips
{
    /// <summary>When the smash's fists hit the ground; the blocks go half a second after the clip starts.</summary>
    public const float SmashImpact = 0.42f;

    public static readonly AnimationClip Idle = new ClipDraft("Giant Idle", 4.4f, loop: true)
        .Lift(P(0, 0), P(1.1f, -0.015f), P(2.2f, 0), P(3.3f, -0.015f), P(4.4f, 0))
        .Breathe(S(0, 1), S(1.1f, 1.05f), S(2.2f, 1), S(3.3f, 1.05f), S(4.4f, 1))
        .Lids(E(0, 0), E(1.5f, 0), E(1.56f, 1), E(1.66f, 0), E(4.4f, 0))
        .Turn(HeadPath, K(0, 0), K(1.2f, 4, 18), K(2.4f, 4, 18), K(3.2f, 0, -14), K(4.4f, 0))
        .Turn(TorsoPath, K(0, 4), K(1.1f, 2), K(2.2f, 4), K(3.3f, 2), K(4.4f, 4))
        .Turn(LeftArmPath, K(0, 4, 0, -10), K(1.1f, 8, 0, -14), K(2.2f, 4, 0, -10), K(3.3f, 8, 0, -14), K(4.4f, 4, 0, -10))
        .Turn(RightArmPath, K(0, 4, 0, 10), K(1.1f, 8, 0, 14), K(2.2f, 4, 0, 10), K(3.3f, 8, 0, 14), K(4.4f, 4, 0, 10))
        .Build();

    /// <summary>Two heavy steps that rock the body from side to side; one round covers one unit at a speed of one.</summary>
    public static readonly AnimationClip Walk = new ClipDraft("Giant Walk", 1f, loop: true)
        .Lift(P(0, 0), P(0.25f, 0.05f), P(0.5f, 0, Ease.InQuad), P(0.75f, 0.05f), P(1, 0, Ease.InQuad))
        .Turn(HipsPath, K(0, 0, 0, 3), K(0.5f, 0, 0, -3), K(1, 0, 0, 3))
        .Turn(LeftLegPath, K(0, 26), K(0.5f, -26), K(1, 26))
        .Turn(RightLegPath, K(0, -26), K(0.5f, 26), K(1, -26))
        .Turn(LeftArmPath, K(0, -24, 0, -10), K(0.5f, 24, 0, -10), K(1, -24, 0, -10))
        .Turn(RightArmPath, K(0, 24, 0, 10), K(0.5f, -24, 0, 10), K(1, 24, 0, 10))
        .Turn(TorsoPath, K(0, 8, -6, -2), K(0.5f, 8, 6, 2), K(1, 8, -6, -2))
        .Turn(HeadPath, K(0, -6, 4), K(0.5f, -6, -4), K(1, -6, 4))
        .Build();

    /// <summary>Both fists swung up over the head with a roar, then brought down on the ground, and the crouch held.</summary>
    public static readonly AnimationClip Smash = new ClipDraft("Giant Smash", 1.2f, loop: false)
        .Lift(P(0, -0.08f), P(0.28f, 0.06f, Ease.OutQuad), P(SmashImpact, -0.16f, Ease.InQuad), P(1.2f, -0.14f))
        .Breathe(S(0, 1), S(0.28f, 1.08f), S(SmashImpact, 0.97f), S(1.2f, 1))
        .Mouth(M(0, 1, 1), M(0.2f, 1.4f, 5), M(SmashImpact, 1.5f, 6), M(0.9f, 1.2f, 3), M(1.2f, 1, 1))
        .Lids(E(0, 0), E(SmashImpact, 0.45f), E(1.2f, 0.2f))
        .Turn(TorsoPath, K(0, 10), K(0.28f, -22, 0, 0, Ease.OutQuad), K(SmashImpact, 34, 0, 0, Ease.InQuad), K(1.2f, 30))
        .Turn(HeadPath, K(0, 0), K(0.28f, -22), K(SmashImpact, -26, 0, 0, Ease.InQuad), K(1.2f, -20))
        .Turn(LeftArmPath, K(0, -40, 0, -20), K(0.28f, -190, 0, -10, Ease.OutQuad),
            K(SmashImpact, -70, 0, 8, Ease.InQuad), K(1.2f, -64, 0, 6))
        .Turn(RightArmPath, K(0, -40, 0, 20), K(0.28f, -190, 0, 10, Ease.OutQuad),
            K(SmashImpact, -70, 0, -8, Ease.InQuad), K(1.2f, -64, 0, -6))
        .Turn(LeftLegPath, K(0, -20, 0, -8), K(SmashImpact, -36, 0, -12), K(1.2f, -34, 0, -12))
        .Turn(RightLegPath, K(0, 14, 0, 8), K(SmashImpact, 26, 0, 12), K(1.2f, 24, 0, 12))
        .Build();

    /// <summary>Fists pumped over the head in turn, with a bounce and a grin.</summary>
    public static readonly AnimationClip Congrat = new ClipDraft("Giant Congrat", 1.2f, loop: true)
        .Lift(P(0, 0), P(0.3f, 0.08f, Ease.OutQuad), P(0.6f, 0, Ease.InQuad), P(0.9f, 0.08f, Ease.OutQuad), P(1.2f, 0, Ease.InQuad))
        .Mouth(M(0, 1.3f, 2.5f))
        .Turn(LeftArmPath, K(0, -170, 0, -14), K(0.3f, -150, 0, -20), K(0.6f, -170, 0, -14), K(1.2f, -170, 0, -14))
        .Turn(RightArmPath, K(0, -150, 0, 20), K(0.6f, -150, 0, 20), K(0.9f, -172, 0, 14), K(1.2f, -150, 0, 20))
        .Turn(HeadPath, K(0, -10), K(0.6f, -14), K(1.2f, -10))
        .Build();
}
