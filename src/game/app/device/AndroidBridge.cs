namespace Mirrowfen.Game;

/// <summary>The bridge to the device that the platform plugs in for the running game.</summary>
public static class AndroidBridge
{
    static readonly PerWorld<IAndroidBridge?> current = new(() => null);

    /// <summary>The plugged-in bridge; calling the device without one is an error that reaches the caller.</summary>
    public static IAndroidBridge Current
    {
        get => current.Value ?? throw new InvalidOperationException("No device bridge is plugged in.");
        set => current.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static bool IsPlugged => current.Value is not null;
}
