namespace Mirrowfen.Benchmarks;

/// <summary>One measured number, printed as "name: value"; a figure over its budget makes the run fail.</summary>
public abstract class Figure
{
    public abstract string Name { get; }

    /// <summary>The most the figure may be, or none when it has no budget.</summary>
    public virtual double? Budget => null;

    public abstract double Measure();

    public virtual string Format(double value) => value.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
}
