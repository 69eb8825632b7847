namespace Mirrowfen.Services;

/// <summary>A short message shown over the game for a moment, taking no input.</summary>
public sealed record DeviceToast(string Message)
{
    /// <summary>How long the window shows a toast.</summary>
    public const double Seconds = 2;
}
