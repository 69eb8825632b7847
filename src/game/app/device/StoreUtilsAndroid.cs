/*
 * Sends store requests as named static calls through one helper, which throws while no bridge is
 * plugged in.
 */
namespace Mirrowfen.Game;

/// <summary>The static calls of the device's store class.</summary>
public static class StoreUtilsAndroid
{
    public const string ClassName = "com.tarvoss.vantric.utils.StoreUtils";

    public static void OpenStore(string appId) => Call("openStore", appId);

    public static void OpenAppOrInGameStore(string appId) => Call("openAppOrInGameStore", appId);

    public static void OpenDeveloperStore(string developerId) => Call("openDeveloperStore", developerId);

    /// <summary>
    /// The array becomes the bridge's own argument list, not one nested argument.
    /// </summary>
    static void Call(string method, params object?[] args) => AndroidBridge.Current.CallStatic(ClassName, method, args);
}
