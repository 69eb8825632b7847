namespace Mirrowfen.Engine;

/// <summary>
/// Emits, moves and draws small quads facing the camera: dust, chips, sparks, water. A round lasts
/// <see cref="Duration"/> seconds, emitting <see cref="Rate"/> a second and the <see cref="Bursts"/> at their times,
/// and starts again when it loops. Particles live in fixed arrays made once, draw from the world's dice, and are
/// drawn as one mesh, so that a steady frame allocates nothing. Run by the world's <see cref="ParticleRunner"/>.
/// </summary>
public sealed partial class ParticleSystem : Renderer, IRunListed
{
    // Lifetimes end at the frame that reaches them, whatever the rounding of the summed frame times.
    const float Tolerance = 1e-5f;

    readonly ParticleQuads quads = new();
    Particle[] particles = [];
    Vector3[] centers = [];
    float[] sizes = [];
    Color32[] colors = [];
    double time;
    int emittedThisRound;
    bool awaitingFinish;
    Box bounds;

    /// <summary>The most particles alive at once; more are not emitted.</summary>
    public int MaxParticles { get; init; } = 500;

    /// <summary>Seconds of one round.</summary>
    public float Duration { get; set; } = 5;

    public bool Loop { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on real time, whatever the game's time scale.</summary>
    public bool RealTime { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 10;

    public List<ParticleBurst> Bursts { get; init; } = [];

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange StartSpeed { get; set; } = 2;

    public FloatRange StartSize { get; set; } = 0.2f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start size over each particle's life.</summary>
    public LifeCurve SizeOverLife { get; set; } = LifeCurve.One;

    /// <summary>Multiplies the start colour over each particle's life; none leaves it as it started.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Units a second squared that pull the particles down the world's y axis.</summary>
    public float Gravity { get; set; }

    public ParticleShape Shape { get; set; } = ParticleShape.Cone(25, 0.1f);

    public ParticleSpace Space { get; set; } = ParticleSpace.World;

    /// <summary>How the quads are drawn; a transparent unlit material is made when none is given.</summary>
    public Material? Material { get; set; }

    /// <summary>True from <see cref="Play"/> until the round ends without looping or <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while playing or while particles are alive.</summary>
    public bool IsAlive => IsPlaying || Count > 0;

    public int Count { get; private set; }

    /// <summary>Seconds into the current round.</summary>
    public float Time => (float)time;

    /// <summary>Raised once after playing, when the system has stopped and its last particle has died.</summary>
    public event Action? Finished;

    public override Box Bounds => bounds;

    int IRunListed.RunSlot { get; set; } = -1;

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        awaitingFinish = true;
        time = 0;
        emittedThisRound = 0;
    }

    /// <summary>Stops emitting; the particles alive live out their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        Reserve();
        var dice = Dice.Shared;
        var transform = Transform;
        for (var i = 0; i < count && Count < particles.Length; i++)
        {
            Shape.Sample(dice, out var position, out var direction);
            var speed = StartSpeed.Pick(dice);
            ref var p = ref particles[Count++];
            if (Space == ParticleSpace.World)
            {
                p.Position = transform.TransformPoint(position);
                p.Velocity = transform.TransformDirection(direction) * speed;
            }
            else
            {
                p.Position = position;
                p.Velocity = direction * speed;
            }
            p.Age = 0;
            p.Lifetime = Math.Max(Tolerance, Lifetime.Pick(dice));
            p.Size = StartSize.Pick(dice);
            p.Color = StartColor.Pick(dice);
        }
    }

    public void Clear() => Count = 0;

    protected internal override void OnCreated()
    {
        Material ??= new Material(ShaderKind.Unlit) { Name = "Particles", Transparent = true };
        Reserve();
    }

    protected internal override void OnEnable()
    {
        ParticleRunner.Of(World.Current).Add(this);
        bounds = new Box(Transform.Position, Vector3.Zero);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        ParticleRunner.Of(World.Current).Remove(this);
        IsPlaying = false;
        awaitingFinish = false;
        Clear();
    }

    /// <summary>Ages, moves and emits for a frame of the given seconds.</summary>
    internal void Simulate(float seconds)
    {
        Age(seconds);
        if (IsPlaying) Run(seconds);
        FindBounds();
        if (!awaitingFinish || IsPlaying || Count > 0) return;
        awaitingFinish = false;
        Finished?.Invoke();
    }

    public override void Draw(RenderPass pass, in CameraView camera)
    {
        var shown = QualitySettings.VisibleParticles(Count);
        if (shown == 0 || Material is null) return;
        var local = Space == ParticleSpace.Local;
        var toWorld = Transform.LocalToWorld;
        for (var i = 0; i < shown; i++)
        {
            ref var p = ref particles[i];
            var life = p.Age / p.Lifetime;
            centers[i] = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            sizes[i] = p.Size * SizeOverLife.Evaluate(life);
            colors[i] = ColorOverLife is { } stops ? p.Color * stops.Evaluate(life) : p.Color;
        }
        quads.Write(centers, sizes, colors, shown, camera);
        pass.Transparent.Add(new MeshDraw(quads.Mesh, Material, Matrix4x4.Identity, Color.White));
    }

    void Age(float seconds)
    {
        var pull = new Vector3(0, -Gravity * seconds, 0);
        if (Space == ParticleSpace.Local && Gravity != 0) pull = Transform.InverseTransformDirection(pull);
        for (var i = 0; i < Count; i++)
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            if (p.Age + Tolerance >= p.Lifetime)
            {
                particles[i--] = particles[--Count];
                continue;
            }
            p.Velocity += pull;
            p.Position += p.Velocity * seconds;
        }
    }

    /// <summary>Plays a frame of the round: rate and bursts up to the new time, then the round's end.</summary>
    void Run(float seconds)
    {
        var from = time;
        time += seconds;
        var duration = Math.Max(Duration, Tolerance);
        EmitBetween(from, Math.Min(time, duration));
        if (time < duration) return;
        if (!Loop)
        {
            IsPlaying = false;
            return;
        }
        // Rounds that a long frame passes over entirely are skipped rather than emitted all at once.
        time = (time - duration) % duration;
        emittedThisRound = 0;
        EmitBetween(0, time);
    }

    /// <summary>Emits what the round owes from one time, included, up to another, not included.</summary>
    void EmitBetween(double from, double to)
    {
        var due = (int)Math.Floor(to * Rate + Tolerance) - emittedThisRound;
        if (due > 0)
        {
            emittedThisRound += due;
            Emit(due);
        }
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to) Emit(burst.Count);
        }
    }

    void Reserve()
    {
        if (particles.Length == MaxParticles) return;
        particles = new Particle[Math.Max(0, MaxParticles)];
        centers = new Vector3[particles.Length];
        sizes = new float[particles.Length];
        colors = new Color32[particles.Length];
    }

    void FindBounds()
    {
        var origin = Transform.Position;
        if (Count == 0)
        {
            bounds = new Box(origin, Vector3.Zero);
            return;
        }
        var toWorld = Transform.LocalToWorld;
        var local = Space == ParticleSpace.Local;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        var largest = 0f;
        for (var i = 0; i < Count; i++)
        {
            var position = local ? Vector3.Transform(particles[i].Position, toWorld) : particles[i].Position;
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
            largest = Math.Max(largest, particles[i].Size);
        }
        var margin = new Vector3(largest * Math.Max(Math.Abs(SizeOverLife.Start), Math.Abs(SizeOverLife.End)) / 2);
        bounds = Box.MinMax(min - margin, max + margin);
    }
}
