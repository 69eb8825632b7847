/*
 * Supplies only the choice between two values; the base class reads both operands afresh each
 * time.
 */
namespace Mirrowfen.Game;

/// <summary>The larger of A and B.</summary>
public class MaxEvaluator : TwoParamsEvaluator
{
    public MaxEvaluator(string name, IParameter? a, IParameter? b) : base(name, a, b) { }

    public MaxEvaluator(string name, double a, double b) : base(name, a, b) { }

    public MaxEvaluator(string name) : base(name) { }

    /// <summary>
    /// A missing operand arrives as 0, so A = -3 without B gives 0.
    /// </summary>
    protected override SecuredDouble Combine(SecuredDouble a, SecuredDouble b) => SecuredDouble.Max(a, b);
}
