/*
 * Supplies only the subtraction; the base class hands it both current operands at each read.
 */
namespace Mirrowfen.Game;

/// <summary>A minus B.</summary>
public class SubtractEvaluator : TwoParamsEvaluator
{
    public SubtractEvaluator(string name, IParameter? a, IParameter? b) : base(name, a, b) { }

    public SubtractEvaluator(string name, double a, double b) : base(name, a, b) { }

    public SubtractEvaluator(string name) : base(name) { }

    /// <summary>
    /// A missing A arrives as 0, so B = 4 alone gives -4.
    /// </summary>
    protected override SecuredDouble Combine(SecuredDouble a, SecuredDouble b) => a - b;
}
