namespace Mirrowfen.Game;

/// <summary>Base of the records of two-operand values: the names of the operands.</summary>
public abstract class TwoParamsAttribute(string name, string a, string b) : BaseParameterAttribute(name)
{
    public string A { get; } = a;

    public string B { get; } = b;
}
