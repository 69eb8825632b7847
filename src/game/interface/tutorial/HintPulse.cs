namespace Mirrowfen.Game;

/// <summary>A ring that spreads from a hint's mark and fades, once at each tap of the hint's hand.</summary>
public sealed class HintPulse : Component
{
    /// <summary>Seconds from one ring to the next; the hand's period, so that each ring leaves its fingertip.</summary>
    public float period = 0.9f;

    /// <summary>The part of the period at which the hand touches the mark.</summary>
    public float touch = 0.3f;

    public Image? image;

    protected override void OnUpdate()
    {
        if (image is null) return;
        var phase = (float)((World.Current.Time.Elapsed / period - touch) % 1 + 1) % 1;
        var scale = 0.4f + 0.9f * phase;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        image.Color = image.Color with { A = 0.9f * (1 - phase) };
    }
}
