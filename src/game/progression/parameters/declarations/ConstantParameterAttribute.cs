/*
 * Turns a name and a number into a new ConstantParameter each time CreateParameter runs.
 */
namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="ConstantParameter"/>.</summary>
public class ConstantParameterAttribute(string name, float value) : ParameterAttribute(name, value)
{
    internal override IParameter? CreateParameter() => new ConstantParameter(Name, Value);
}
