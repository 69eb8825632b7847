namespace Mirrowfen.Game;

/// <summary>Store pages of apps, through the device's store class.</summary>
public static class StoreUtils
{
    public static void OpenStore(string appId) => StoreUtilsAndroid.OpenStore(appId);

    public static void OpenInGameStore(string appId) => StoreUtilsAndroid.OpenStore(appId);

    /// <summary>The device is asked with the app id alone; the identifier serves other platforms.</summary>
    public static void OpenAppOrInGameStore(string identifier, string appId) => StoreUtilsAndroid.OpenAppOrInGameStore(appId);
}
