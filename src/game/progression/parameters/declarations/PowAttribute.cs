namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="PowEvaluator"/>; its operands are placeholders until they are wired.</summary>
public class PowAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    internal override IParameter? CreateParameter() => new PowEvaluator(Name, 1, 1);
}
