namespace Mirrowfen.Game;

/// <summary>Sharing a message with a picture through the device's share chooser.</summary>
public static partial class Twitter
{
    /// <summary>The service and the position are accepted and not passed on: the chooser lets the player pick.</summary>
    public static void Tweet(ServiceType serviceType, string message, string imagePath, float x, float y) =>
        TwitterAndroid.Chooser(message, imagePath);
}
