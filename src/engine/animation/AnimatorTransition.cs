namespace Mirrowfen.Engine;

/// <summary>
/// A way from one state to another: taken when its trigger is set, at the end of the clip when it waits for it, or
/// at the end when it has no trigger. The fade blends the pose it leaves into the new clip over that many seconds.
/// </summary>
public sealed record AnimatorTransition(AnimatorState To, string? Trigger, bool AtEnd, float Fade);
