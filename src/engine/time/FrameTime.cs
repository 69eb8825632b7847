namespace Mirrowfen.Engine;

/// <summary>The times of the current frame: scaled game time, and real time that no scale touches.</summary>
public sealed class FrameTime
{
    float scale = 1f;

    /// <summary>Longest frame that game time accepts, so that a stall does not jump the game ahead.</summary>
    public float MaximumDelta { get; set; } = 1f / 3f;

    /// <summary>Multiplies the game time; 0 stops it, real time goes on.</summary>
    public float Scale
    {
        get => scale;
        set => scale = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A time scale is never negative.");
    }

    /// <summary>Game seconds between two physics steps; whoever slows time down shortens it with the scale.</summary>
    public float FixedDelta { get; set; } = 0.02f;

    /// <summary>Scaled seconds of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds of this frame.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Real seconds since the world started.</summary>
    public double UnscaledElapsed { get; private set; }

    /// <summary>Frames since the world started; the first frame is number 1.</summary>
    public long Frame { get; private set; }

    internal void Advance(double realSeconds)
    {
        var real = (float)Math.Max(realSeconds, 0);
        UnscaledDelta = real;
        Delta = Math.Min(real, MaximumDelta) * scale;
        UnscaledElapsed += real;
        Elapsed += Delta;
        Frame++;
    }
}
