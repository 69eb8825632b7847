/*
 * Builds three clips once, in static fields, by chaining ClipDraft calls that store the keys of
 * one track each, which Build then turns into an AnimationClip. A track not named here, such as
 * the lids, gets ClipDraft's rest keys. CarrierTemplate.States ties the clips to its triggers and
 * fades the two that do not loop back into idle.
 */
using static Mirrowfen.Content.WorkerJoints;
using static Mirrowfen.Content.ClipKeys;

namespace Mirrowfen.Content;

/// <summary>
/// The carrier's own clips: a walk with both arms held up in front round the load, and the two idle variations of
/// the decorative villagers, a wave and a stretch, that end back in the plain idle.
/// </summary>
static class CarrierClips
{
    /// <summary>
    /// First and last keys match on each track so the loop closes without a jump. The lift peaks at
    /// 0.2 and 0.6, when the legs pass each other between their extremes at 0, 0.4 and 0.8.
    /// </summary>
    public static readonly AnimationClip Carry = new ClipDraft("Carry", 0.8f, loop: true)
        .Lift(P(0, 0), P(0.2f, 0.03f), P(0.4f, 0), P(0.6f, 0.03f), P(0.8f, 0))
        .Turn(LeftLegPath, K(0, 24), K(0.4f, -24), K(0.8f, 24))
        .Turn(RightLegPath, K(0, -24), K(0.4f, 24), K(0.8f, -24))
        .Turn(LeftArmPath, K(0, -100, 0, 12), K(0.4f, -96, 0, 12), K(0.8f, -100, 0, 12))
        .Turn(RightArmPath, K(0, -100, 0, -12), K(0.4f, -96, 0, -12), K(0.8f, -100, 0, -12))
        .Turn(TorsoPath, K(0, -6, -3), K(0.4f, -6, 3), K(0.8f, -6, -3))
        .Turn(HeadPath, K(0, 4), K(0.4f, 2), K(0.8f, 4))
        .Build();

    /// <summary>
    /// The raised arm keeps x at -160 from 0.3 to 1.05 while z swings between -20 and 10, which
    /// makes the wave.
    /// </summary>
    public static readonly AnimationClip Wave = new ClipDraft("Wave", 1.6f, loop: false)
        .Turn(RightArmPath, K(0, 0, 0, 3), K(0.3f, -160, 0, -20), K(0.55f, -160, 0, 10), K(0.8f, -160, 0, -20),
            K(1.05f, -160, 0, 10), K(1.6f, 0, 0, 3))
        .Turn(LeftArmPath, K(0, 0, 0, -3), K(1.6f, 0, 0, -3))
        .Turn(HeadPath, K(0, 0), K(0.3f, -8, 0, 6), K(1.2f, -8, 0, 6), K(1.6f, 0))
        .Turn(TorsoPath, K(0, 0), K(0.3f, 0, 0, 4), K(1.2f, 0, 0, 4), K(1.6f, 0))
        .Turn(LeftLegPath, K(0, 0))
        .Turn(RightLegPath, K(0, 0))
        .Mouth(M(0, 1, 1), M(0.3f, 1.2f, 1.6f), M(1.2f, 1.2f, 1.6f), M(1.6f, 1, 1))
        .Build();

    /// <summary>
    /// Equal keys at 0.6 and 1.3 hold the stretch; z has opposite signs left and right to mirror
    /// the arms.
    /// </summary>
    public static readonly AnimationClip Stretch = new ClipDraft("Stretch", 2f, loop: false)
        .Lift(P(0, 0), P(0.6f, 0.05f), P(1.3f, 0.05f), P(2f, 0))
        .Turn(LeftArmPath, K(0, 0, 0, -3), K(0.6f, -170, 0, 8), K(1.3f, -170, 0, 8), K(2f, 0, 0, -3))
        .Turn(RightArmPath, K(0, 0, 0, 3), K(0.6f, -170, 0, -8), K(1.3f, -170, 0, -8), K(2f, 0, 0, 3))
        .Turn(TorsoPath, K(0, 0), K(0.6f, -8), K(1.3f, -8), K(2f, 0))
        .Turn(HeadPath, K(0, 0), K(0.6f, -18), K(1.3f, -18), K(2f, 0))
        .Turn(LeftLegPath, K(0, 0))
        .Turn(RightLegPath, K(0, 0))
        .Build();
}
