/*
 * Keeps the ordered source names; CreateParameter passes the new ProductEvaluator its name only.
 */
namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="ProductEvaluator"/>.</summary>
public class ProductAttribute(string name, params string[] parameters) : BaseEvaluatorAttribute(name, parameters)
{
    internal override IParameter? CreateParameter() => new ProductEvaluator(Name);
}
