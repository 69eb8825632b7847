namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="ClampedParameter"/> over the node named by the source.</summary>
public class ClampedParameterAttribute(string name, string source, double min, double max)
    : BridgeParameterAttribute(name, source)
{
    public double Min { get; } = min;

    public double Max { get; } = max;

    internal override IParameter? CreateParameter() => new ClampedParameter(Name, null, Min, Max);
}
