namespace Mirrowfen.Game;

/// <summary>1 times each source's value in list order, computed again only after a source changed.</summary>
public class ProductEvaluator : AbstractEvaluator
{
    public ProductEvaluator() : this("") { }

    public ProductEvaluator(string name) : base(name) { }

    public override string LongDescription => "Product(" + string.Join(",", parameters.Select(p => p.Description)) + ")";

    public override SecuredDouble Evaluate()
    {
        if (!dirty) return value;
        SecuredDouble product = 1;
        for (var i = 0; i < parameters.Count; i++) product *= parameters[i].Value;
        value = product;
        dirty = false;
        return value;
    }
}
