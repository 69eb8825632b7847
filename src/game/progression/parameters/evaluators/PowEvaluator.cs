/*
 * Supplies only the power step; the base class hands it both current operands at each read.
 */
namespace Mirrowfen.Game;

/// <summary>A raised to the power B.</summary>
public class PowEvaluator : TwoParamsEvaluator
{
    public PowEvaluator(string name, IParameter? a, IParameter? b) : base(name, a, b) { }

    public PowEvaluator(string name, double a, double b) : base(name, a, b) { }

    public PowEvaluator(string name) : base(name) { }

    /// <summary>
    /// Only the exponent is unwrapped to its plain number; the base stays a SecuredDouble.
    /// </summary>
    protected override SecuredDouble Combine(SecuredDouble a, SecuredDouble b) => SecuredDouble.Pow(a, b.Value);
}
