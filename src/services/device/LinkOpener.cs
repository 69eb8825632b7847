using System.Diagnostics;

namespace Mirrowfen.Services;

/// <summary>
/// Opens web addresses in the desktop's browser, only when allowed and only for http and https. The address is
/// handed to the opener as one argument and no shell ever reads it.
/// </summary>
public sealed class LinkOpener(bool enabled, Action<ProcessStartInfo>? start = null)
{
    public const string Opener = "xdg-open";

    readonly Action<ProcessStartInfo> start = start ?? (info => Process.Start(info)?.Dispose());

    public bool Enabled { get; } = enabled;

    /// <summary>True when the address is an absolute http or https address with a host and no control characters.</summary>
    public static bool IsSafe(string? address, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address) || address.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    /// <summary>Opens the address, or logs why not; true when the browser was started.</summary>
    public bool Open(string? address)
    {
        if (!IsSafe(address, out var uri))
        {
            Log.Warn($"Refused to open '{address}': only http and https addresses are opened.");
            return false;
        }
        if (!Enabled)
        {
            Log.Info($"Link not opened (opening links is off): {uri!.AbsoluteUri}");
            return false;
        }
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(uri!.AbsoluteUri);
        try
        {
            start(info);
            Log.Info($"Opened {uri.AbsoluteUri}");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn($"Could not open {uri.AbsoluteUri} ({e.Message}).");
            return false;
        }
    }
}
