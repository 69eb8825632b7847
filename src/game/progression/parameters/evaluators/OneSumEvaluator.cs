namespace Mirrowfen.Game;

/// <summary>A sum whose first source is a constant of its own ("Constant", 1 unless given).</summary>
public class OneSumEvaluator : SumEvaluator
{
    readonly Parameter constant;

    public OneSumEvaluator() : this("", 1) { }

    public OneSumEvaluator(string name) : this(name, 1) { }

    public OneSumEvaluator(double value) : this("", value) { }

    OneSumEvaluator(string name, double value) : base(name)
    {
        constant = new Parameter("Constant", value);
        AddParameter(constant);
    }

    /// <summary>The constant; a write notifies through the constant, which makes the sum dirty.</summary>
    public SecuredDouble ConstValue
    {
        get => constant.Value;
        set => constant.Value = value;
    }
}
