namespace OrvanExtra;

/// <summary>f(x) = a·x² + b·x + c, with solvers for a root and for each coefficient.</summary>
[Serializable]
public struct QuadraticFunction(float aa, float bb, float cc)
{
    public float a = aa;
    public float b = bb;
    public float c = cc;

    public readonly float Evaluate(float x) => c + (a * x * x + b * x);

    /// <summary>A root: the larger-signed one unless neg; NaN when there is none.</summary>
    public readonly float FindX(bool neg = false)
    {
        if (a == 0) return b == 0 ? float.NaN : -c / b;
        var d = b * b - 4 * a * c;
        return d < 0 ? float.NaN : ((neg ? -1 : 1) * MathF.Sqrt(d) - b) / (2 * a);
    }

    public override readonly string ToString() => $"f(x) = {a}x^2 + {b}x + {c}";

    /// <summary>The a that puts x on the curve; NaN at x = 0.</summary>
    public static float FindA(float b, float c, float x) => x == 0 ? float.NaN : -b / x - c / (x * x);

    /// <summary>The b that puts x on the curve; NaN at x = 0.</summary>
    public static float FindB(float a, float c, float x) => x == 0 ? float.NaN : -(a * x) - c / x;

    /// <summary>The c that puts x on the curve.</summary>
    public static float FindC(float a, float b, float x) => -(a * x * x) - b * x;

    public static float FindX(float a, float b, float c) => new QuadraticFunction(a, b, c).FindX();
}
