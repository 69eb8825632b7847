namespace Mirrowfen.Game;

/// <summary>Names a parameter set: its display name and its class.</summary>
public sealed class ParametersDef(string name, Type type)
{
    public readonly string name = name;
    public readonly Type type = type;
}
