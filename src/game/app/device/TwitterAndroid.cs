namespace Mirrowfen.Game;

/// <summary>The static call of the device's sharing class.</summary>
public static class TwitterAndroid
{
    public const string ClassName = "com.tarvoss.vantric.twitter.Twitter";

    public static void Chooser(string message, string imagePath) =>
        AndroidBridge.Current.CallStatic(ClassName, "chooser", message, imagePath);
}
