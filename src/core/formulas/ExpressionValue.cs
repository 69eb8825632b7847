using NCalc;

namespace OrvanExtra;

/// <summary>A text formula of x, such as "max(1, x * 2)" or "exp(x / 10)", evaluated for a given x.</summary>
public sealed record ExpressionValue(string? expression)
{
    public float GetValue(float x) => GetValue(expression, x);

    /// <summary>
    /// The formula's value for x; 0 for an empty formula or one that does not evaluate. The x is handed to the parser
    /// as a parameter rather than written into the text, which would break every name that holds an x, as max and exp do.
    /// </summary>
    public static float GetValue(string? exp, float x)
    {
        if (string.IsNullOrWhiteSpace(exp)) return 0;
        try
        {
            var formula = new Expression(exp, ExpressionOptions.IgnoreCaseAtBuiltInFunctions);
            formula.Parameters["x"] = (double)x;
            return Convert.ToSingle(formula.Evaluate(), System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return 0;
        }
    }
}
