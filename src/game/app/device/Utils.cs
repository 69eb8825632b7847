using System.Text;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>Device services: version, alerts, toasts, app and store links and the advertising id.</summary>
public static class Utils
{
    static readonly PerWorld<Action<int>?> alertCallback = new(() => null);
    static readonly PerWorld<Action<string>?> pageOpener = new(() => null);

    /// <summary>Opens a web page in the system's browser; the platform plugs it in, and without it a link only logs.</summary>
    public static Action<string>? PageOpener
    {
        get => pageOpener.Value;
        set => pageOpener.Value = value;
    }

    public static string VendorIdentifier => UtilsAndroid.GetAdvertisingId();

    public static string Idfa => UtilsAndroid.GetAdvertisingId();

    public static int GetAppVersionCode() => UtilsAndroid.GetAppVersionCode();

    public static string GetAppVersionName() => UtilsAndroid.GetAppVersionName();

    public static string GetPackageName() => UtilsAndroid.GetPackageName();

    public static string GetParameterDeeplink() => UtilsAndroid.GetParameterDeeplink();

    public static bool IsAppInstalled(string identifier) => UtilsAndroid.IsAppInstalled(identifier);

    public static void OpenApp(string identifier) => UtilsAndroid.OpenApp(identifier);

    public static void OpenDeveloperStore(string id) => StoreUtilsAndroid.OpenDeveloperStore(id);

    public static void FinishActivity() => UtilsAndroid.FinishActivity();

    public static void ShowToast(string message) => UtilsAndroid.ShowToast(message);

    /// <summary>
    /// Shows a native alert; the callback receives the index of the pressed button. Only one callback is kept: a
    /// second alert replaces the first one's.
    /// </summary>
    public static void ShowSystemAlert(string? title, string? message, string? okButton, string? cancelButton,
        string? moreButton, Action<int>? callback)
    {
        if (alertCallback.Value is not null) Log.Error("Alert callback is not null");
        alertCallback.Value = callback;
        UtilsAndroid.ShowAlertDialog(title, message, okButton, cancelButton, moreButton);
    }

    /// <summary>The device's report of a pressed alert button; a report with no alert waiting is ignored.</summary>
    public static void OnNativeDialogClicked(int button)
    {
        if (alertCallback.Value is not { } callback) return;
        alertCallback.Value = null;
        callback(button);
    }

    public static void ShowRatePopup(string? title, string? message, string? rateButton, string? cancelButton) =>
        ShowSystemAlert(title, message, rateButton, cancelButton, null, OnRateDialogClicked);

    /// <summary>The rate button is the first: the game counts as rated and this app's store page opens.</summary>
    public static void OnRateDialogClicked(int index)
    {
        if (index != 0) return;
        Settings.AndroidRated = true;
        StoreUtils.OpenStore(GetPackageName());
    }

    /// <summary>The pairs as {"key" : "value", ...} for a log line; nothing is escaped.</summary>
    public static string ToJsonString(IReadOnlyDictionary<string, string>? dictionary)
    {
        if (dictionary is null) return "{}";
        var text = new StringBuilder("{");
        foreach (var (key, value) in dictionary)
        {
            if (text.Length > 1) text.Append(", ");
            text.Append('"').Append(key).Append("\" : \"").Append(value).Append('"');
        }
        return text.Append('}').ToString();
    }

    public static void OpenFacebook(string id) => Open("fb://profile/" + id, "https://www.facebook.com/" + id);

    public static void OpenFacebookPage(string id) => Open("fb://page/" + id, "https://www.facebook.com/" + id);

    public static void OpenTwitter(string user) =>
        Open("twitter://user?screen_name=" + user, "https://twitter.com/" + user);

    public static void OpenInstagram(string user) =>
        Open("instagram://user?username=" + user, "https://www.instagram.com/" + user);

    /// <summary>
    /// Opens the web address of a service's page; the app address is for a phone that has the service's app, which no
    /// device here has. Without a page opener the link only logs.
    /// </summary>
    public static void Open(string uri, string fallbackUri)
    {
        if (PageOpener is { } open) open(fallbackUri);
        else Log.InfoFormat("No browser to open {0}", fallbackUri);
    }

    // Local notifications need no registration on this platform, and it shows no badge to clear.
    public static void RegisterNotifications() { }

    public static void ClearAppBadge() { }
}
