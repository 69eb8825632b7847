/*
 * Forwards each call to a static method of one device class, named by text, through the current
 * AndroidBridge. Calls that need an answer go through Read, the others through Call; both add
 * ClassName, so a wrapper supplies only the method name and its arguments.
 */
namespace Mirrowfen.Game;

/// <summary>The static calls of the device's general utility class.</summary>
public static class UtilsAndroid
{
    public const string ClassName = "com.tarvoss.vantric.utils.Utils";

    public static int GetAppVersionCode() => Read<int>("getAppVersionCode");

    public static string GetAppVersionName() => Read<string>("getAppVersionName");

    /// <summary>The application id.</summary>
    public static string GetPackageName() => Read<string>("getPackageName");

    public static string GetAdvertisingId() => Read<string>("getAdvertisingId");

    public static string GetParameterDeeplink() => Read<string>("getParameterDeeplink");

    /// <summary>
    /// The type argument picks the result type asked of the bridge, here bool, and the identifier
    /// travels as the only argument.
    /// </summary>
    public static bool IsAppInstalled(string identifier) => Read<bool>("isAppInstalled", identifier);

    public static bool IsTablet() => Read<bool>("isTablet");

    public static string ScreenType() => Read<string>("screenType");

    public static void OpenApp(string identifier) => Call("openApp", identifier);

    public static void OpenFacebook(string pageId) => Call("openFacebook", pageId);

    public static void OpenTwitter(string userName) => Call("openTwitter", userName);

    public static void ShowToast(string message) => Call("showToast", message);

    public static void FinishActivity() => Call("finishActivity");

    /// <summary>Shows a dialog; the pressed button comes back later as a native message.</summary>
    public static void ShowAlertDialog(string? title, string? message, string? okButton, string? cancelButton,
        string? moreButton) => Call("showAlertDialog", title, message, okButton, cancelButton, moreButton);

    /// <summary>
    /// Arguments go by position, so their order here is part of the call; nothing is returned about
    /// the button pressed.
    /// </summary>
    public static void ShowRatePopup(string? title, string? message, string? rateButton, string? cancelButton) =>
        Call("showRatePopup", title, message, rateButton, cancelButton);

    /// <summary>
    /// With no arguments args is an empty array; a null string still arrives as one null element,
    /// so the argument count stays the same.
    /// </summary>
    static void Call(string method, params object?[] args) => AndroidBridge.Current.CallStatic(ClassName, method, args);

    static T Read<T>(string method, params object?[] args) =>
        AndroidBridge.Current.CallStatic<T>(ClassName, method, args);
}
