namespace Mirrowfen.Core;

/// <summary>Sets the interface's drag threshold as a distance on the screen, so a drag feels the same at any density.</summary>
public sealed class CustomDragThreshold : Component
{
    public const float inchToCm = 2.54f;

    // A desktop point is a ninety-sixth of an inch, and the screen's density is its pixels per point.
    const float PointsPerInch = 96;

    public float dragThresholdCM = 0.5f;

    InterfaceInput? eventSystem;

    /// <summary>The interface input on this component's own object, which it needs.</summary>
    InterfaceInput EventSystem => eventSystem ??= Get<InterfaceInput>()
        ?? throw new InvalidOperationException($"{Object.Path} has no {nameof(InterfaceInput)} to set a drag threshold on.");

    protected override void OnCreated() => SetDragThreshold();

    /// <summary>Writes the threshold in whole pixels, rounded toward zero.</summary>
    public void SetDragThreshold()
    {
        var dotsPerInch = PointsPerInch * World.Current.Screen.Density;
        EventSystem.DragThreshold = (int)(dragThresholdCM * dotsPerInch / inchToCm);
    }
}
