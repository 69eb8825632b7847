namespace Mirrowfen.Services;

/// <summary>The device's vibration class: a desktop cannot shake, so each vibration is logged and counted.</summary>
sealed class VibratorClass(DeviceStandIn device)
{
    public const string Name = "com.tarvoss.vantric.utils.Vibrator";

    public object? Call(DeviceCall call)
    {
        if (call.Method != "vibrate") throw call.Unknown();
        switch (call.Count)
        {
            case 1: device.Vibrated(call.Long(0), null); return null;
            case 2: device.Vibrated(call.Long(0), call.Int(1)); return null;
            default: throw call.Unknown();
        }
    }
}
