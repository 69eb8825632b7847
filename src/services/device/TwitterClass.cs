namespace Mirrowfen.Services;

/// <summary>The device's share chooser: nothing is posted from a desktop, so the share is only logged.</summary>
static class TwitterClass
{
    public const string Name = "com.tarvoss.vantric.twitter.Twitter";

    public static object? Call(DeviceCall call)
    {
        if (call.Method != "chooser") throw call.Unknown();
        call.Expect(2);
        Log.Info($"Share: {call.Text(0)} ({call.OptionalText(1) ?? "no picture"})");
        return null;
    }
}
