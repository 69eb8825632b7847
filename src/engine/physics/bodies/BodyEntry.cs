namespace Mirrowfen.Engine;

/// <summary>One body of a physics library: a rigid body component's, or a fixed collider's.</summary>
abstract class BodyEntry<TRigid, TCollider>(Component owner, TRigid? rigid)
    where TRigid : Component
    where TCollider : Component
{
    /// <summary>The rigid body component, or the fixed collider that this body stands for.</summary>
    public Component Owner { get; } = owner;

    public TRigid? Rigid { get; } = rigid;

    /// <summary>How deep the object lies, so that parents are written before the children that they carry.</summary>
    public int Depth { get; set; }

    public List<TCollider> Colliders { get; } = [];

    /// <summary>The colliders' shapes when the body was built.</summary>
    public int ShapeKey { get; set; }

    /// <summary>Takes up the component's mass, kinematic and gravity settings.</summary>
    public abstract void Refresh();

    /// <summary>Takes up the rigid body's motion and becomes its handle.</summary>
    public abstract void Bind();

    /// <summary>Hands the last motion back to the rigid body, so that a body placed again goes on as it went.</summary>
    public abstract void Release();
}
