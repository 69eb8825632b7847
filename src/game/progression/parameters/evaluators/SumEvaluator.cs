namespace Mirrowfen.Game;

/// <summary>0 plus each source's value in list order, computed again only after a source changed.</summary>
public class SumEvaluator : AbstractEvaluator
{
    public SumEvaluator() : this("") { }

    public SumEvaluator(string name) : base(name) { }

    public override string LongDescription => "SUM(" + string.Join(",", parameters.Select(p => p.Description)) + ")";

    public override SecuredDouble Evaluate()
    {
        if (!dirty) return value;
        SecuredDouble sum = 0;
        for (var i = 0; i < parameters.Count; i++) sum += parameters[i].Value;
        value = sum;
        dirty = false;
        return value;
    }
}
