namespace OrvanExtra;

/// <summary>Builds curves from flat lists of numbers.</summary>
public static class AnimUtils
{
    /// <summary>The number of floats that make one key frame.</summary>
    public enum MakeCurveMode
    {
        Simple = 2,
        WithTangents = 4,
        WithWeights = 6,
    }

    /// <summary>One key per whole group of mode floats, in order; a trailing partial group is ignored.</summary>
    public static Curve MakeCurve(MakeCurveMode mode = MakeCurveMode.Simple, params float[] vs)
    {
        var size = (int)mode;
        var curve = new Curve();
        // A group too small for a time and a value makes no key.
        if (size < 2) return curve;
        for (var i = 0; i + size <= vs.Length; i += size)
            curve.Add(mode switch
            {
                MakeCurveMode.WithTangents => new Keyframe(vs[i], vs[i + 1], vs[i + 2], vs[i + 3]),
                MakeCurveMode.WithWeights => new Keyframe(vs[i], vs[i + 1], vs[i + 2], vs[i + 3], vs[i + 4], vs[i + 5]),
                _ => new Keyframe(vs[i], vs[i + 1]),
            });
        return curve;
    }
}
