using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>Base of the declaration records from which a parameter set builds its nodes, one node a record.</summary>
[JsonConverter(typeof(ParameterDeclarationConverter))]
public abstract class BaseParameterAttribute(string name)
{
    public string Name { get; } = name;

    /// <summary>The node that this record declares; none for the bases.</summary>
    internal virtual IParameter? CreateParameter() => null;
}
