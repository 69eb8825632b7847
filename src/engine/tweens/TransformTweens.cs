namespace Mirrowfen.Engine;

/// <summary>Tweens of a transform's place, size and turn; their target is the transform.</summary>
public static class TransformTweens
{
    public static MoveTween MoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.Runner.Rent<MoveTween>().Setup(transform, end, duration, inLocal: false);

    public static MoveTween LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.Runner.Rent<MoveTween>().Setup(transform, end, duration, inLocal: true);

    /// <summary>Moves only the world height, leaving x and z to whatever else moves them.</summary>
    public static MoveTween MoveY(this Transform transform, float y, float duration) =>
        Tweens.Runner.Rent<MoveTween>().Setup(transform, new Vector3(0, y, 0), duration, inLocal: false, onlyAxis: 1);

    public static MoveTween LocalMoveY(this Transform transform, float y, float duration) =>
        Tweens.Runner.Rent<MoveTween>().Setup(transform, new Vector3(0, y, 0), duration, inLocal: true, onlyAxis: 1);

    public static ScaleTween ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.Runner.Rent<ScaleTween>().Setup(transform, end, duration);

    public static ScaleTween ScaleTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(end), duration);

    /// <summary>Turns to a world rotation the shortest way.</summary>
    public static RotationTween RotateTo(this Transform transform, Quaternion end, float duration) =>
        Tweens.Runner.Rent<RotationTween>().Setup(transform, end, duration, inLocal: false);

    /// <summary>Turns to world angles in degrees the shortest way.</summary>
    public static RotationTween RotateTo(this Transform transform, Vector3 angles, float duration) =>
        transform.RotateTo(Rotations.Euler(angles), duration);

    public static RotationTween LocalRotateTo(this Transform transform, Quaternion end, float duration) =>
        Tweens.Runner.Rent<RotationTween>().Setup(transform, end, duration, inLocal: true);

    public static RotationTween LocalRotateTo(this Transform transform, Vector3 angles, float duration) =>
        transform.LocalRotateTo(Rotations.Euler(angles), duration);

    /// <summary>Hops to a world point: each of the jumps rises by power above the straight way there.</summary>
    public static JumpTween JumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Tweens.Runner.Rent<JumpTween>().Setup(transform, end, power, jumps, duration);
}
