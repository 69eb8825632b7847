namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="BridgeParameter"/> over the node named <see cref="Source"/>.</summary>
public class BridgeParameterAttribute(string name, string source) : BaseParameterAttribute(name)
{
    public string Source { get; } = source;

    internal override IParameter? CreateParameter() => new BridgeParameter(Name, null, 0);
}
