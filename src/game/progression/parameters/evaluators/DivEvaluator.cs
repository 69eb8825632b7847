/*
 * Supplies only the division; the base class hands it both current operands at each read.
 */
namespace Mirrowfen.Game;

/// <summary>A divided by B, by the floating-point rules.</summary>
public class DivEvaluator : TwoParamsEvaluator
{
    public DivEvaluator(string name, IParameter? a, IParameter? b) : base(name, a, b) { }

    public DivEvaluator(string name, double a, double b) : base(name, a, b) { }

    /// <summary>
    /// Both operands start at 0, so an early read computes 0 / 0.
    /// </summary>
    public DivEvaluator(string name) : base(name) { }

    protected override SecuredDouble Combine(SecuredDouble a, SecuredDouble b) => a / b;
}
