namespace Mirrowfen.Engine;

/// <summary>What the game asks of the platform that hosts it; the platform honours what it can.</summary>
public sealed class HostSettings
{
    /// <summary>Keep the screen from dimming or locking while the game runs.</summary>
    public bool KeepScreenOn { get; set; }

    /// <summary>Frames a second the game wants; 0 leaves the pace to the platform.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether the game plays on while the application is in the background.</summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>Whether more than one finger counts; with it off, only the first touch is the pointer.</summary>
    public bool MultiTouch { get; set; } = true;
}
