namespace Mirrowfen.Benchmarks;

/// <summary>One measured number, printed as "name: value"; a figure on the wrong side of its budget makes the run fail.</summary>
public abstract class Figure
{
    public abstract string Name { get; }

    /// <summary>The bound that the figure must keep, or none when it has no budget.</summary>
    public virtual double? Budget => null;

    /// <summary>Whether the budget is the most or the least the figure may be.</summary>
    public virtual Direction Direction => Direction.AtMost;

    /// <summary>Measures the figure, or throws <see cref="UnavailableException"/> when it cannot be measured here.</summary>
    public abstract double Measure();

    public bool WithinBudget(double value) => Budget is not { } budget
        || (Direction == Direction.AtMost ? value <= budget : value >= budget);

    public virtual string Format(double value) => value.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
}
