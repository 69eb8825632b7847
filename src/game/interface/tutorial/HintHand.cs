namespace Mirrowfen.Game;

/// <summary>A pointing hand that taps toward where its finger points, over and over, on game time.</summary>
public sealed class HintHand : Component
{
    /// <summary>How far the hand moves toward its mark at each tap, in its parent's units.</summary>
    public float reach = 28;

    /// <summary>Seconds from one tap to the next.</summary>
    public float period = 0.9f;

    Vector2 rest;
    bool placed;

    /// <summary>The offset from the hand's resting place at a time: out and back along the finger, then a pause.</summary>
    public static float Stroke(double seconds, float period)
    {
        var phase = (float)(seconds / period % 1);
        return phase < 0.6f ? MathF.Sin(phase / 0.6f * MathF.PI) : 0;
    }

    protected override void OnEnable()
    {
        if (Transform is not RectTransform rect) return;
        if (!placed) rest = rect.AnchoredPosition;
        placed = true;
        rect.AnchoredPosition = rest;
    }

    protected override void OnUpdate()
    {
        if (Transform is not RectTransform rect) return;
        var finger = Vector3.Transform(Vector3.UnitY, Transform.LocalRotation);
        var stroke = Stroke(World.Current.Time.Elapsed, period) * reach;
        rect.AnchoredPosition = rest + new Vector2(finger.X, finger.Y) * stroke;
    }
}
