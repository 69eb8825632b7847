namespace Mirrowfen.Engine;

/// <summary>The shape of an oscillator in a sound recipe.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Random levels, a new one each cycle: the frequency sets how fine the noise is.</summary>
    Noise,
}
