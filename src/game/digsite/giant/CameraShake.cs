namespace Mirrowfen.Game;

/// <summary>Shakes the object it sits on, a camera, by a fading offset that never outlives the frame it was drawn in.</summary>
/// <remarks>
/// The offset is taken back before anything moves the object in a frame and put on again after, so a camera that
/// follows the dig with tweens keeps its true place under the shake.
/// </remarks>
public sealed class CameraShake : Component
{
    /// <summary>How many times a second the offset changes direction.</summary>
    public float frequency = 24;

    Vector3 applied;
    float amplitude;
    float duration;
    float left;
    float phase;

    public bool Shaking => left > 0;

    /// <summary>Shakes by up to that many units, fading out over that many seconds; a stronger shake takes over.</summary>
    public void Shake(float strength, float seconds)
    {
        if (Shaking && amplitude * left / duration > strength) return;
        amplitude = strength;
        duration = left = Math.Max(seconds, 0.01f);
    }

    protected override void OnUpdate()
    {
        if (applied == Vector3.Zero) return;
        Transform.Position -= applied;
        applied = Vector3.Zero;
    }

    protected override void OnLateUpdate()
    {
        if (!Shaking) return;
        var time = World.Current.Time;
        left -= time.Delta;
        if (left <= 0) return;
        phase += time.Delta * frequency * MathF.Tau;
        var fade = left / duration;
        var strength = amplitude * fade * fade;
        var rotation = Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        applied = (right * MathF.Sin(phase) + up * MathF.Sin(phase * 1.37f + 1.1f)) * strength;
        Transform.Position += applied;
    }

    protected override void OnDisable()
    {
        Transform.Position -= applied;
        applied = Vector3.Zero;
        left = 0;
    }
}
