namespace Mirrowfen.Engine;

/// <summary>The shared uniform random generator; seeded, so that one seed replays one game.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>The generator that the game draws from; the world sets it when it starts.</summary>
    public static Dice Shared { get; set; } = new(0);

    public int Seed { get; } = seed;

    /// <summary>A float from 0 to 1, both ends possible.</summary>
    public float Value => (float)(random.Next(0, 16_777_217) / 16_777_216.0);

    /// <summary>A float from min to max, both ends possible.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer from min up to but excluding maxExclusive; min itself when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A double from 0 up to but excluding 1.</summary>
    public double NextDouble() => random.NextDouble();
}
