namespace Mirrowfen.Engine;

/// <summary>The engine's uniform random generator; a seed replays the same draws.</summary>
public class Dice(int seed)
{
    // Both ends of [0, 1] are drawn: the unit is cut into 2^24 equal steps, the precision of a float near 1.
    const int Steps = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>The generator the game draws from; the world puts a seeded one in its place when it starts.</summary>
    public static Dice Shared { get; set; } = new(0);

    public int Seed { get; } = seed;

    /// <summary>A float in [0, 1], both ends possible.</summary>
    public virtual float Value => random.Next(Steps + 1) / (float)Steps;

    /// <summary>A float between the bounds, both ends possible, in either order.</summary>
    public virtual float Range(float min, float max) =>
        // The rounding of min + (max − min) can land just past max at a draw of 1; the bounds themselves are the limit.
        Scalar.Clamp(min + (max - min) * Value, MathF.Min(min, max), MathF.Max(min, max));

    /// <summary>An integer from min up to but excluding maxExclusive; min itself when the span is empty.</summary>
    public virtual int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A double from 0 up to but excluding 1.</summary>
    public virtual double NextDouble() => random.NextDouble();
}
