namespace Mirrowfen.Services;

/// <summary>An error raised on the device's side of a static call; it reaches the game's caller unchanged.</summary>
public sealed class DeviceCallException(string message) : Exception(message);
