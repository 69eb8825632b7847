namespace Mirrowfen.Engine;

/// <summary>A touch between two 3D colliders, told to one of them: the other side, and where and how they meet.</summary>
public sealed class Collision(Collider collider, RigidBody? body, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; } = collider;

    /// <summary>The other collider's rigid body; none for a fixed collider.</summary>
    public RigidBody? Body { get; } = body;

    /// <summary>A world point of the touch.</summary>
    public Vector3 Point { get; } = point;

    /// <summary>The unit normal of the touch, pointing from the other side toward the one told.</summary>
    public Vector3 Normal { get; } = normal;

    /// <summary>The velocity of the one told, relative to the other side.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    public SceneObject Object => Collider.Object;
}
