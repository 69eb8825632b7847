namespace OrvanExtra;

/// <summary>Rocks the object to and fro about an axis by up to <see cref="range"/> degrees.</summary>
public class Tilter : QuickAnimBase
{
    public Vector3 axis = Vector3.UnitZ;
    public float range = 10;

    /// <summary>Degrees of the sine's phase a second.</summary>
    public float speed = 30;

    /// <summary>Grows the tilt in through the ease curve, taken over time rather than over the swing.</summary>
    public bool easing;

    public float easeTimeMult = 4;

    Vector3 cachedEul;
    float t;

    public override void Begin()
    {
        cachedEul = trans.LocalEulerAngles;
        t = 0;
    }

    public override void DoAnim()
    {
        var a = range * MathF.Sin(t * speed * MathF.PI / 180);
        if (easing) a *= easeCurve.Evaluate(easeTimeMult * t);
        trans.LocalEulerAngles = cachedEul + axis * a;
        t += deltaTime;
    }

    public override void Revert() => trans.LocalEulerAngles = cachedEul;
}
