namespace Mirrowfen.Engine;

/// <summary>
/// What the 3D and 2D rigid bodies share: mass, being kinematic, and a motion that is kept while no physics library
/// holds the body, so that a body placed again goes on as it went.
/// </summary>
public abstract class PhysicsBody<TLinear, TAngular> : Component
    where TLinear : struct
    where TAngular : struct
{
    float mass = 1;
    bool kinematic;
    TLinear velocity;
    TAngular angularVelocity;

    private protected PhysicsBody() { }

    internal IBodyHandle<TLinear, TAngular>? Handle { get; private set; }

    /// <summary>Kilograms; more than 0.</summary>
    public float Mass
    {
        get => mass;
        set => Refresh(ref mass, value > 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A mass is more than 0."));
    }

    /// <summary>Moved only by its object's transform, never by forces or touches; it still pushes others.</summary>
    public bool IsKinematic
    {
        get => kinematic;
        set => Refresh(ref kinematic, value);
    }

    public TLinear Velocity
    {
        get => Handle?.Velocity ?? velocity;
        set
        {
            velocity = value;
            if (Handle is { } body) body.Velocity = value;
        }
    }

    /// <summary>Radians a second: about each world axis in 3D, about z in 2D.</summary>
    public TAngular AngularVelocity
    {
        get => Handle?.AngularVelocity ?? angularVelocity;
        set
        {
            angularVelocity = value;
            if (Handle is { } body) body.AngularVelocity = value;
        }
    }

    /// <summary>Pushes the body, at a world point when one is given (which turns it too), else at its centre.</summary>
    public void AddForce(TLinear force, ForceMode mode = ForceMode.Force, TLinear? at = null) =>
        Handle?.AddForce(force, mode, at);

    protected internal override void OnEnable() => SpaceOf(PhysicsStep.For(World.Current)).BodyChanged(this, true);

    protected internal override void OnDisable()
    {
        if (PhysicsStep.Of(World.Current) is { } step) SpaceOf(step).BodyChanged(this, false);
    }

    /// <summary>Changes a setting and lets the library's body take it up.</summary>
    private protected void Refresh<T>(ref T setting, T value)
    {
        setting = value;
        Handle?.Refresh();
    }

    private protected abstract IBodySpace SpaceOf(PhysicsStep step);

    /// <summary>Hands the body's motion to the library's body, which holds it from now on.</summary>
    internal void Bind(IBodyHandle<TLinear, TAngular> handle)
    {
        handle.Velocity = Velocity;
        handle.AngularVelocity = AngularVelocity;
        Handle = handle;
    }

    /// <summary>Takes the last motion back from the library's body, if that body still holds this one.</summary>
    internal void Release(IBodyHandle<TLinear, TAngular> handle)
    {
        if (Handle != handle) return;
        var (moving, spin) = (handle.Velocity, handle.AngularVelocity);
        Handle = null;
        Velocity = moving;
        AngularVelocity = spin;
    }
}
