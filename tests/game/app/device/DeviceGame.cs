using Mirrowfen.Services;

namespace Mirrowfen.Game.Tests.App.Device;

/// <summary>A test world with the device stand-in plugged in, its native messages read as the start-up object does.</summary>
sealed class DeviceGame : IDisposable
{
    public DeviceGame(DeviceSettings? settings = null, LinkOpener? links = null)
    {
        World = new TestWorld(clock: Clock);
        Device = new DeviceStandIn(settings, links);
        AndroidBridge.Current = Device;
        Device.NativeMessages = message =>
        {
            Messages.Add(message);
            if (message.StartsWith("dialog:", StringComparison.Ordinal)) Utils.OnNativeDialogClicked(int.Parse(message[7..]));
        };
    }

    public ManualClock Clock { get; } = new();

    public TestWorld World { get; }

    public DeviceStandIn Device { get; }

    public List<string> Messages { get; } = [];

    public void Dispose() => World.Dispose();
}
