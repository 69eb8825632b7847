namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="SubtractEvaluator"/>; its operands are placeholders until they are wired.</summary>
public class SubtractAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    internal override IParameter? CreateParameter() => new SubtractEvaluator(Name, 0, 0);
}
