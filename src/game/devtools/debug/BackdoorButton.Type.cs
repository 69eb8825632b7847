namespace OrvanExtra;

public sealed partial class BackdoorButton
{
    /// <summary>What a completed run of taps does.</summary>
    public enum Type
    {
        Default = 0,
        ToggleDebug = 1,
        ClearPrefs = 2,
    }
}
