namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="OneSumEvaluator"/> whose constant is the given value (1 by default).</summary>
public class OneSumAttribute : BaseEvaluatorAttribute
{
    public OneSumAttribute(string name, params string[] parameters) : this(name, 1f, parameters) { }

    public OneSumAttribute(string name, float value, params string[] parameters) : base(name, parameters) => Value = value;

    public SecuredDouble Value { get; }

    internal override IParameter? CreateParameter() => new OneSumEvaluator(Name) { ConstValue = Value };
}
