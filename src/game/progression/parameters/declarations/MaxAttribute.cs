namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="MaxEvaluator"/>; its operands are placeholders until they are wired.</summary>
public class MaxAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    internal override IParameter? CreateParameter() => new MaxEvaluator(Name, 0, 0);
}
