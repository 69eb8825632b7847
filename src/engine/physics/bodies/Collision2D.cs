namespace Mirrowfen.Engine;

/// <summary>A touch between two 2D colliders, told to one of them: the other side, and where and how they meet.</summary>
public sealed class Collision2D(Collider2D collider, RigidBody2D? body, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
{
    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; } = collider;

    /// <summary>The other collider's rigid body; none for a fixed collider.</summary>
    public RigidBody2D? Body { get; } = body;

    /// <summary>A world point of the touch in the x-y plane.</summary>
    public Vector2 Point { get; } = point;

    /// <summary>The unit normal of the touch, pointing from the other side toward the one told.</summary>
    public Vector2 Normal { get; } = normal;

    /// <summary>The velocity of the one told, relative to the other side.</summary>
    public Vector2 RelativeVelocity { get; } = relativeVelocity;

    public SceneObject Object => Collider.Object;
}
