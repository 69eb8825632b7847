namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>A median of one kind of work on a site of some times the busiest location's blocks; shown, with no budget.</summary>
public abstract class ScalingFigure(string name, int times, Func<ScalingRun, IReadOnlyList<double>> samples) : Figure
{
    public override string Name => $"{name}-{times}x";

    public override string? Group => ScalingRun.Group;

    public override double Measure() => Samples.Median([.. samples(ScalingRun.Of(times))]);

    public override string Format(double value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}
