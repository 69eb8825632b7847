namespace Mirrowfen.Game;

/// <summary>A plain value kept inside a range: writes are clamped into it.</summary>
public class BoundParameter : AbstractParameter
{
    protected SecuredDouble minValue;
    protected SecuredDouble maxValue;

    /// <summary>The range [0, 1], holding 0.</summary>
    public BoundParameter() : base(0)
    {
        minValue = 0;
        maxValue = 1;
    }

    /// <summary>Holds min; a max below min is raised to min.</summary>
    public BoundParameter(string name, SecuredDouble min, SecuredDouble max) : base(name, min)
    {
        minValue = min;
        maxValue = SecuredDouble.Max(min, max);
    }

    public SecuredDouble MinValue => minValue;

    public SecuredDouble MaxValue => maxValue;

    public override SecuredDouble Value
    {
        get => value;
        set
        {
            this.value = SecuredDouble.Clamp(value, minValue, maxValue);
            NotifyChanged();
        }
    }
}
