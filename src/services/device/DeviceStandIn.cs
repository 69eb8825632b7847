using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// The device on the desktop: answers the game's static calls to the phone's classes. Alerts and toasts wait in
/// <see cref="Dialogs"/> for the window to draw; notifications and vibration are only logged; a page opens in the
/// browser only when the settings allow it; finishing the activity asks the program to exit.
/// </summary>
public sealed class DeviceStandIn : IAndroidBridge
{
    /// <summary>The toast of a link that does not open.</summary>
    public const string LinksOff = "Links are not opened on this computer.";

    readonly Dictionary<string, Func<DeviceCall, object?>> classes;
    readonly NotificationClass notifications = new();

    public DeviceStandIn(DeviceSettings? settings = null, LinkOpener? links = null)
    {
        Settings = settings ?? new DeviceSettings();
        Links = links ?? new LinkOpener(Settings.OpenLinks);
        classes = new()
        {
            [UtilsClass.Name] = new UtilsClass(this).Call,
            [StoreUtilsClass.Name] = new StoreUtilsClass(this).Call,
            [VibratorClass.Name] = new VibratorClass(this).Call,
            [FileUtilsClass.Name] = FileUtilsClass.Call,
            [TwitterClass.Name] = TwitterClass.Call,
            [NotificationClass.Name] = notifications.Call,
        };
        NativeMessages = ToStartUpObject;
    }

    /// <summary>
    /// Plugs a stand-in into a world as its device: the game's calls reach it, its alerts and toasts are drawn over
    /// the window, and finishing the activity pauses the game, which saves, and quits it.
    /// </summary>
    public static DeviceStandIn Plug(World world, DeviceSettings? settings = null)
    {
        var device = new DeviceStandIn(settings);
        AndroidBridge.Current = device;
        device.ExitRequested += () =>
        {
            world.SetPaused(true);
            world.Quit();
        };
        DeviceOverlay.Place(world, device.Dialogs);
        Utils.PageOpener = address =>
        {
            if (!device.Links.Open(address)) device.Dialogs.Toast(LinksOff);
        };
        return device;
    }

    public DeviceSettings Settings { get; }

    public LinkOpener Links { get; }

    public DeviceDialogs Dialogs { get; } = new();

    /// <summary>Where native messages from the device go: to the start-up object unless another receiver is set.</summary>
    public Action<string>? NativeMessages
    {
        get => Dialogs.NativeMessages;
        set => Dialogs.NativeMessages = value;
    }

    public IReadOnlyDictionary<int, ScheduledNotification> Notifications => notifications.Scheduled;

    public int Vibrations { get; private set; }

    /// <summary>The length of the last vibration in milliseconds, or none.</summary>
    public long? LastVibration { get; private set; }

    /// <summary>When set, the next call fails on the device's side, as a broken device would, and the flag clears.</summary>
    public bool FailNextCall { get; set; }

    /// <summary>Raised when the game finishes its activity: the program should exit.</summary>
    public event Action? ExitRequested;

    public void CallStatic(string className, string method, params object?[] args) => Call(className, method, args);

    public T CallStatic<T>(string className, string method, params object?[] args)
    {
        var result = Call(className, method, args);
        return result is T typed
            ? typed
            : throw new DeviceCallException($"{className}.{method} returns {result?.GetType().Name ?? "nothing"}, " +
                $"not {typeof(T).Name}.");
    }

    // A press that opens nothing says so, or the player would take the button for broken.
    internal void OpenPage(string? address, string id)
    {
        if (address is null)
        {
            Log.Info($"No page is configured for {id}; nothing opens.");
            Dialogs.Toast(LinksOff);
            return;
        }
        if (!Links.Open(address.Replace("{0}", Uri.EscapeDataString(id), StringComparison.Ordinal))) Dialogs.Toast(LinksOff);
    }

    internal void Vibrated(long milliseconds, int? amplitude)
    {
        Vibrations++;
        LastVibration = milliseconds;
        Log.Info(amplitude is { } a ? $"Vibrate {milliseconds} ms at {a}" : $"Vibrate {milliseconds} ms");
    }

    internal void Finish()
    {
        Log.Info("The activity finishes: the program exits.");
        ExitRequested?.Invoke();
    }

    // The device addresses its messages to the start-up object; before it wakes they reach no one.
    static void ToStartUpObject(string message)
    {
        if (Bootstrap.Instance is { } bootstrap) bootstrap.OnNativeMessage(message);
        else Log.Warn($"The native message {message} reached no one: the start-up object is not there yet.");
    }

    object? Call(string className, string method, object?[]? args)
    {
        var call = new DeviceCall(className, method, args ?? []);
        if (FailNextCall)
        {
            FailNextCall = false;
            throw new DeviceCallException($"{call} failed: the device was told to fail.");
        }
        return classes.TryGetValue(className, out var target)
            ? target(call)
            : throw new DeviceCallException($"No class {className} on the device.");
    }
}
