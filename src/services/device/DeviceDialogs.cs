namespace Mirrowfen.Services;

/// <summary>
/// The alerts and toasts that the device stand-in has been asked to show, in order, for the window to draw. The
/// first alert is the one on screen; answering it sends "dialog:" and the button's index as a native message.
/// </summary>
public sealed class DeviceDialogs
{
    readonly List<DeviceAlert> alerts = [];
    readonly Queue<DeviceToast> toasts = new();

    /// <summary>Where native messages go: the start-up object's receiver, once it exists.</summary>
    public Action<string>? NativeMessages { get; set; }

    public IReadOnlyList<DeviceAlert> Alerts => alerts;

    /// <summary>The alert on screen, or none.</summary>
    public DeviceAlert? Current => alerts.Count > 0 ? alerts[0] : null;

    public IReadOnlyCollection<DeviceToast> Toasts => toasts;

    public void Show(DeviceAlert alert)
    {
        alerts.Add(alert);
        Log.Info($"Alert \"{alert.Title}\": {alert.Message} [{string.Join(" | ", alert.Buttons.Where(b => b is not null))}]");
    }

    public void Toast(string message)
    {
        toasts.Enqueue(new DeviceToast(message));
        Log.Info($"Toast: {message}");
    }

    /// <summary>The player pressed a button of the alert on screen: it closes and the game hears which.</summary>
    public void Answer(int button)
    {
        if (Current is not { } alert) throw new InvalidOperationException("No alert is showing.");
        if (!alert.HasButton(button)) throw new ArgumentOutOfRangeException(nameof(button), $"The alert has no button {button}.");
        alerts.RemoveAt(0);
        var message = "dialog:" + button;
        if (NativeMessages is { } send) send(message);
        else Log.Warn($"The answer {message} to \"{alert.Title}\" reached no one: nothing receives native messages.");
    }

    /// <summary>Takes the oldest toast once the window has shown it, or none.</summary>
    public DeviceToast? DismissToast() => toasts.TryDequeue(out var toast) ? toast : null;
}
