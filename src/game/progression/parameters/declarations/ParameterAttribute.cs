/*
 * Holds a name and starting number, from which each CreateParameter call builds a new Parameter.
 */
namespace Mirrowfen.Game;

/// <summary>Declares a plain <see cref="Parameter"/>.</summary>
public class ParameterAttribute(string name, float value) : BaseParameterAttribute(name)
{
    public SecuredDouble Value { get; } = value;

    internal override IParameter? CreateParameter() => new Parameter(Name, Value);
}
