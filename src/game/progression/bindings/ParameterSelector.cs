using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>An authored reference to a global parameter by name, resolved at every use.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ParameterSelector
{
    /// <summary>The parameter set's name; not used when resolving, since there is one set.</summary>
    [JsonProperty] public string parent = Parameters.Name;

    /// <summary>The parameter's name as the set knows it.</summary>
    [JsonProperty(Required = Required.Always)] public string child = "";

    /// <summary>The named node, or none before the set exists or when it has no such node.</summary>
    public IParameter? Parameter => Parameters.Instance?[child];
}
