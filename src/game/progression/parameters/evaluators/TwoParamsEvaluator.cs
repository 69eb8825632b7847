using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>A value of two operands, computed at every read; either operand may be missing and then counts as 0.</summary>
public abstract class TwoParamsEvaluator : IParameter
{
    readonly Action<IParameter> onOperandChanged;
    IParameter? _a;
    IParameter? _b;

    protected TwoParamsEvaluator(string name, IParameter? a, IParameter? b)
    {
        Name = name;
        onOperandChanged = _ => Changed?.Invoke(this);
        A = a;
        B = b;
    }

    /// <summary>Operands of its own, named "A" and "B", holding a and b.</summary>
    protected TwoParamsEvaluator(string name, double a, double b) : this(name, new Parameter("A", a), new Parameter("B", b)) { }

    protected TwoParamsEvaluator(string name) : this(name, 0, 0) { }

    public event Action<IParameter>? Changed;

    public string Name { get; set; }

    public IParameter? A
    {
        get => _a;
        set => Replace(ref _a, value);
    }

    public IParameter? B
    {
        get => _b;
        set => Replace(ref _b, value);
    }

    public virtual SecuredDouble Value
    {
        get => Combine(_a?.Value ?? 0, _b?.Value ?? 0);
        // The value always follows the operands: there is nothing a write could change.
        set { }
    }

    public virtual string Description => string.Format(CultureInfo.InvariantCulture, "{0} ({1}, A={2}, B={3})",
        Name, GetType().Name, _a?.Name ?? "", _b?.Name ?? "");

    protected abstract SecuredDouble Combine(SecuredDouble a, SecuredDouble b);

    void Replace(ref IParameter? operand, IParameter? next)
    {
        if (operand is not null) operand.Changed -= onOperandChanged;
        operand = next;
        if (operand is not null) operand.Changed += onOperandChanged;
    }
}
