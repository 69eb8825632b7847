using System.Runtime.CompilerServices;

namespace Mirrowfen.Engine;

/// <summary>
/// Steps the world's rigid bodies at a fixed rate, before the components' updates of each frame, as many steps as
/// the scaled frame time has owed. It is made when the first rigid body is placed; a world without one has none.
/// </summary>
public sealed class PhysicsStep : IFrameSystem, IDisposable
{
    float fixedStep = 1f / 60;
    double owed;
    IBodySpace? space;
    IBodySpace? space2D;

    PhysicsStep() { }

    public FramePhase Phase => FramePhase.Input;

    /// <summary>Seconds of game time that one physics step covers.</summary>
    public float FixedStep
    {
        get => fixedStep;
        set => fixedStep = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A step lasts some time.");
    }

    /// <summary>Steps a frame may take at most; a longer stall is dropped rather than caught up.</summary>
    public int MaximumStepsPerFrame { get; set; } = 8;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The gravity of the x-y plane.</summary>
    public Vector2 Gravity2D { get; set; } = new(0, -9.81f);

    /// <summary>Physics steps taken since the first body was placed.</summary>
    public long Steps { get; private set; }

    /// <summary>The world's physics step, or none while no rigid body has been placed.</summary>
    public static PhysicsStep? Of(World world) => world.System<PhysicsStep>();

    /// <summary>The world's physics step, made if need be.</summary>
    public static PhysicsStep For(World world) => Of(world) ?? world.AddSystem(new PhysicsStep());

    internal IBodySpace Space => space ??= MakeSpace(this);

    internal IBodySpace Space2D => space2D ??= MakeSpace2D(this);

    internal static void ColliderChanged(Collider collider, bool placed)
    {
        if (World.IsRunning && Of(World.Current) is { space: { } bodies }) bodies.ColliderChanged(collider, placed);
    }

    internal static void ColliderChanged(Collider2D collider, bool placed)
    {
        if (World.IsRunning && Of(World.Current) is { space2D: { } bodies }) bodies.ColliderChanged(collider, placed);
    }

    public void Tick(World world)
    {
        owed += world.Time.Delta;
        var steps = 0;
        // A hair of slack, so that frames of exactly one step do not drift into skipping one now and then.
        while (owed >= fixedStep * 0.999 && steps < MaximumStepsPerFrame)
        {
            owed -= fixedStep;
            steps++;
            space?.Step(fixedStep);
            space2D?.Step(fixedStep);
            Steps++;
        }
        if (steps == MaximumStepsPerFrame) owed = Math.Min(owed, fixedStep);
    }

    public void Dispose()
    {
        space?.Dispose();
        space2D?.Dispose();
    }

    // Kept out of line, so that compiling the callers never touches the library's types.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static IBodySpace MakeSpace(PhysicsStep step) => new JitterSpace(step);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static IBodySpace MakeSpace2D(PhysicsStep step) => new AetherSpace(step);
}
