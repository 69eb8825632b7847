namespace OrvanExtra;

public static partial class ObjectUtils
{
    /// <summary>
    /// Gives one rigid body the settings of another: mass, drag, angular drag, constraints, gravity and being kinematic.
    /// Its motion and its place stay its own.
    /// </summary>
    public static void CopyRigidbody(RigidBody from, RigidBody to)
    {
        to.Mass = from.Mass;
        to.Drag = from.Drag;
        to.AngularDrag = from.AngularDrag;
        to.Constraints = from.Constraints;
        to.FreezeRotation = from.FreezeRotation;
        to.UseGravity = from.UseGravity;
        to.IsKinematic = from.IsKinematic;
    }
}
