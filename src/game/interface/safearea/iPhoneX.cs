namespace Mirrowfen.Game;

/// <summary>A mock-up of a notched screen's bars for laying panels out; it hides itself whenever the game shows it.</summary>
public sealed class iPhoneX : Component
{
    public Image? top;

    public Image? bottom;

    public void Reset() => Object.SetActive(false);

    protected override void OnEnable() => Reset();
}
