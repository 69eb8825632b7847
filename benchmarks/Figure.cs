namespace Mirrowfen.Benchmarks;

/// <summary>One measured number, printed as "name: value"; a figure on the wrong side of its budget makes the run fail.</summary>
public abstract class Figure
{
    public abstract string Name { get; }

    /// <summary>The bound that the figure must keep, or none when it has no budget.</summary>
    public virtual double? Budget => null;

    /// <summary>Whether the budget is the most or the least the figure may be.</summary>
    public virtual Direction Direction => Direction.AtMost;

    /// <summary>For a figure that must stay within a range: the least it may be, beside a budget that is the most.</summary>
    public virtual double? Least => null;

    /// <summary>A name that picks this figure with others, as its own name picks it alone.</summary>
    public virtual string? Group => null;

    /// <summary>Measured only when its name or group is asked for: a figure of minutes stays out of a plain run.</summary>
    public virtual bool OnlyWhenNamed => false;

    /// <summary>Measures the figure, or throws <see cref="UnavailableException"/> when it cannot be measured here.</summary>
    public abstract double Measure();

    public bool WithinBudget(double value) => (Least is not { } least || value >= least) && (Budget is not { } budget
        || (Direction == Direction.AtMost ? value <= budget : value >= budget));

    public virtual string Format(double value) => value.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
}
