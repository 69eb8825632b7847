/*
 * Keeps the ordered source names; CreateParameter passes the new SumEvaluator its name only.
 */
namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="SumEvaluator"/>.</summary>
public class SumAttribute(string name, params string[] parameters) : BaseEvaluatorAttribute(name, parameters)
{
    internal override IParameter? CreateParameter() => new SumEvaluator(Name);
}
