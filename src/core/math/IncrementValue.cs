/*
 * Computes a number from a level in two steps: GetValue applies the rule chosen by type, then
 * passes the result through ClampValue. GetFormula spells out the same rule and limits separately,
 * so a change to either switch must be made there too.
 */
namespace OrvanExtra;

/// <summary>A value per level: added, multiplied or raised from a start by a step, then clamped to a range.</summary>
[Serializable]
public class IncrementValue
{
    public enum Type
    {
        Add = 0,
        Mult = 1,
        Pow = 2,
    }

    public enum ClampType
    {
        None = 0,
        Min = 1,
        Max = 2,
        Both = 3,
    }

    const string Fx = "f(x)";

    public Type type;
    public float start;
    public float delta;
    public ClampType clampType = ClampType.Both;
    public RangeFloat range;

    /// <summary>
    /// With start 10, delta 2 and level 3, Add gives 16, Mult 80 and Pow 10^6, before clamping.
    /// Level 0 gives start for Add and Mult, but 1 for Pow.
    /// </summary>
    public float GetValue(int incre) => ClampValue(type switch
    {
        Type.Add => start + delta * incre,
        Type.Mult => start * MathF.Pow(delta, incre),
        Type.Pow => MathF.Pow(start, delta * incre),
        _ => start,
    });

    public float ClampValue(float val) => clampType switch
    {
        ClampType.Min => MathF.Max(val, range.Min),
        ClampType.Max => MathF.Min(val, range.Max),
        ClampType.Both => Scalar.Clamp(val, range.Min, range.Max),
        _ => val,
    };

    /// <summary>The rule as text, for example "f(x) = 10 - 2*x  , 0 &lt;= f(x) &lt;= 100".</summary>
    public string GetFormula()
    {
        // The sign of an Add step becomes the operator and the term takes the absolute value, so
        // -2 reads "- 2*x", not "+ -2*x".
        var (op, term) = type switch
        {
            Type.Add => (delta > 0 ? "+" : "-", MathF.Abs(delta) + "*x"),
            Type.Mult => ("*", delta + "^x"),
            Type.Pow => ("^", "(" + delta + "*x)"),
            _ => ("", ""),
        };
        var clamp = clampType switch
        {
            ClampType.None => "",
            ClampType.Min => " , " + range.Min + " <= " + Fx,
            ClampType.Max => " , " + Fx + " <= " + range.Max,
            ClampType.Both => " , " + range.Min + " <= " + Fx + " <= " + range.Max,
            _ => " , " + Fx,
        };
        return string.Format("{0} = {1} {2} {3} {4}", Fx, start, op, term, clamp);
    }
}
