namespace Mirrowfen.Game.Tests.Progression.Graph;

/// <summary>A set whose records come first, as a base class's do.</summary>
[ParameterDeclarations("Test/Base")]
class BaseSet : BaseParameters
{
    [AutoBind("base")] public IParameter Base { get; private set; } = null!;
}

/// <summary>A set over its base's records, with public, private and narrowly typed accessors.</summary>
[ParameterDeclarations("Test/Derived")]
sealed class DerivedSet : BaseSet
{
    [AutoBind("total")] public IParameter Total { get; private set; } = null!;

    [AutoBind("late")] IParameter Late { get; set; } = null!;

    [AutoBind("late")] public Parameter? Typed { get; private set; }

    public IParameter Unbound { get; } = new Parameter("u", 0);
}

/// <summary>A set whose records and accessors hold every fault the builder reports.</summary>
[ParameterDeclarations("Test/Faulty")]
sealed class FaultySet : BaseParameters
{
    [AutoBind("missing")] public IParameter? Missing { get; private set; }

    [AutoBind("p")] public Parameter? WrongType { get; private set; }
}

/// <summary>An evaluator kind that the builder does not know.</summary>
sealed class OddAttribute(string name) : BaseEvaluatorAttribute(name);

/// <summary>A set declared in a JSON file.</summary>
[ParameterDeclarations("Test/Json")]
sealed class JsonSet : BaseParameters;
