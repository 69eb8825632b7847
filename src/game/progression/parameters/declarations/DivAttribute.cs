namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="DivEvaluator"/>; its operands are placeholders until they are wired.</summary>
public class DivAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    internal override IParameter? CreateParameter() => new DivEvaluator(Name, 0, 0);
}
