/*
 * Copies a vector's components into mutable fields and converts implicitly both ways; converting a
 * null reference to Vector2 throws.
 */
namespace OrvanExtra;

/// <summary>A 2D vector as a persistable object.</summary>
[Serializable]
public class SerializableVector2(Vector2 v)
{
    public float x = v.X;
    public float y = v.Y;

    public Vector2 Vector2 => new(x, y);

    public static implicit operator Vector2(SerializableVector2 v) => v.Vector2;

    public static implicit operator SerializableVector2(Vector2 v) => new(v);
}
