namespace Mirrowfen.Game;

/// <summary>A value derived from other values.</summary>
public interface IEvaluator : IParameter
{
    SecuredDouble Evaluate();
}
