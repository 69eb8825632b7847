namespace Mirrowfen.Game;

/// <summary>Names a parameter for viewing while authoring; the sets a selector may name are listed here.</summary>
public sealed class ParameterViewer : Component
{
    /// <summary>The parameter sets that a selector may name.</summary>
    public static readonly IReadOnlyList<ParametersDef> ParametersDef = [new(Parameters.Name, typeof(Parameters))];

    public ParameterSelector parameter = new();

    [ParameterName] public string parameterName = "";
}
