namespace Mirrowfen.Services;

/// <summary>The device's general utility class: version, ids, alerts, toasts, app links and finishing.</summary>
sealed class UtilsClass(DeviceStandIn device)
{
    public const string Name = "com.tarvoss.vantric.utils.Utils";

    /// <summary>A window whose shorter side is at least this share of its longer side is shaped like a tablet.</summary>
    const float TabletAspect = 0.7f;

    // A desktop has no advertising id; the all-zero id is what a device reports when tracking is limited.
    const string NoAdvertisingId = "00000000-0000-0000-0000-000000000000";

    public object? Call(DeviceCall call)
    {
        switch (call.Method)
        {
            case "getAppVersionCode": call.Expect(0); return AppVersion.Code;
            case "getAppVersionName": call.Expect(0); return AppVersion.Name;
            case "getPackageName": call.Expect(0); return device.Settings.PackageName;
            case "getAdvertisingId": call.Expect(0); return NoAdvertisingId;
            case "getParameterDeeplink": call.Expect(0); return "";
            case "isAppInstalled": call.Expect(1); call.Text(0); return false;
            case "isTablet": call.Expect(0); return IsTablet();
            case "screenType": call.Expect(0); return IsTablet() ? "tablet" : "phone";
            case "openApp":
                call.Expect(1);
                Log.Info($"No app {call.Text(0)} on this device.");
                return null;
            case "openFacebook": call.Expect(1); device.OpenPage(device.Settings.FacebookPage, call.Text(0)); return null;
            case "openTwitter": call.Expect(1); device.OpenPage(device.Settings.TwitterPage, call.Text(0)); return null;
            case "showToast": call.Expect(1); device.Dialogs.Toast(call.Text(0)); return null;
            case "finishActivity": call.Expect(0); device.Finish(); return null;
            case "showAlertDialog": call.Expect(5); device.Dialogs.Show(Alert(call, 3)); return null;
            case "showRatePopup": call.Expect(4); device.Dialogs.Show(Alert(call, 2)); return null;
            default: throw call.Unknown();
        }
    }

    // An alert with no buttons could never be closed, so it gets one.
    static DeviceAlert Alert(DeviceCall call, int buttonCount)
    {
        var buttons = new string?[buttonCount];
        for (var i = 0; i < buttonCount; i++) buttons[i] = call.OptionalText(2 + i);
        if (buttons.All(b => b is null)) buttons[0] = "OK";
        return new DeviceAlert(call.OptionalText(0) ?? "", call.OptionalText(1) ?? "", buttons);
    }

    static bool IsTablet()
    {
        var screen = World.Current.Screen;
        return (float)Math.Min(screen.Width, screen.Height) / Math.Max(screen.Width, screen.Height) >= TabletAspect;
    }
}
