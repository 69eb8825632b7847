namespace Mirrowfen.Game;

/// <summary>Base of the records of sums and products: the names of the sources, in the order they combine.</summary>
public abstract class BaseEvaluatorAttribute(string name, params string[] parameters) : BaseParameterAttribute(name)
{
    public IReadOnlyList<string> Parameters { get; } = [.. parameters];

    internal override IParameter? CreateParameter()
    {
        Log.ErrorFormat("Attribute {0} is not supported", GetType().Name);
        return null;
    }
}
