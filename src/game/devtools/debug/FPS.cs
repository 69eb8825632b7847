using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>The frame rate, from the frame time smoothed over the last few frames of real time.</summary>
public sealed class FPS : Component
{
    public Text? text;

    /// <summary>The smoothed frame time in seconds.</summary>
    public float deltaTime;

    int shown = -1;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void Toggle() => Object.SetActive(!Object.ActiveInHierarchy);

    protected override void OnStart() => text ??= Get<Text>();

    protected override void OnUpdate()
    {
        deltaTime += ((float)World.Current.Time.UnscaledDelta - deltaTime) * 0.1f;
        if (text is null || deltaTime <= 0) return;
        var rate = (int)MathF.Round(1 / deltaTime);
        // Written only when the number changes: a new text lays out its glyphs again.
        if (rate == shown) return;
        shown = rate;
        text.Content = rate.ToString(CultureInfo.InvariantCulture);
    }
}
