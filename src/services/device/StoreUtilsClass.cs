namespace Mirrowfen.Services;

/// <summary>The device's store class: store pages of apps and developers.</summary>
sealed class StoreUtilsClass(DeviceStandIn device)
{
    public const string Name = "com.tarvoss.vantric.utils.StoreUtils";

    public object? Call(DeviceCall call)
    {
        call.Expect(1);
        switch (call.Method)
        {
            // A desktop has no apps to open, so an app is always shown by its store page.
            case "openStore" or "openAppOrInGameStore": device.OpenPage(device.Settings.StorePage, call.Text(0)); return null;
            case "openDeveloperStore": device.OpenPage(device.Settings.DeveloperPage, call.Text(0)); return null;
            default: throw call.Unknown();
        }
    }
}
