/*
 * Member names also work as text: Bodypart.TryMatchPart measures object names against them, and
 * PartNameUtils.Side searches them for "Left" and "Right", so renaming one alters both.
 */
namespace Mirrowfen.Extras;

/// <summary>The named parts of a humanoid ragdoll.</summary>
public enum PartName
{
    None = 0,
    Hip = 1,
    Spine = 2,
    Spine1 = 3,
    Spine2 = 4,
    Neck = 5,
    Head = 6,
    LeftUpLeg = 7,
    LeftLeg = 8,
    LeftFoot = 9,
    RightUpLeg = 10,
    RightLeg = 11,
    RightFoot = 12,
    LeftShoulder = 13,
    LeftArm = 14,
    LeftForeArm = 15,
    LeftHand = 16,
    RightShoulder = 17,
    RightArm = 18,
    RightForeArm = 19,
    RightHand = 20,
}
