namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="MinEvaluator"/>; its operands are placeholders until they are wired.</summary>
public class MinAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    internal override IParameter? CreateParameter() => new MinEvaluator(Name, 0, 0);
}
