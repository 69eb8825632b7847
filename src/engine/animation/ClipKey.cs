namespace Mirrowfen.Engine;

/// <summary>
/// A key of an animation track: a value at a time, and the ease of the way from the key before it to this one.
/// Written as tuples: <c>(0.4f, new Vector3(0, 1, 0))</c> or <c>(0.4f, 1f, Ease.OutBack)</c>.
/// </summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease Ease = Ease.Linear)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector4(key.Value, 0, 0, 0));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value, 0, 0, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, new Vector4(key.Value, 0));

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Color Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, Color Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
