namespace OrvanExtra;

/// <summary>A frame-rate readout, smoothed over the last few dozen frames, in the interface text of its object.</summary>
public sealed class FPS : Component
{
    public Text? text;

    /// <summary>The smoothed frame time in real seconds.</summary>
    public float deltaTime;

    protected override void OnStart() => text = Get<Text>();

    protected override void OnUpdate()
    {
        deltaTime += (World.Current.Time.UnscaledDelta - deltaTime) * 0.1f;
        if (text is not null) text.Content = (1 / deltaTime).ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
