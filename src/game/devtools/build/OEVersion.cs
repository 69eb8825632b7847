using System.Text;
using Mirrowfen.Engine;
using Mirrowfen.Game;

namespace OrvanExtra;

/// <summary>The library's version, and a check, in development runs only, that tells when a newer one is out.</summary>
public static class OEVersion
{
    public const string version = "2.0.0";

    static readonly PerWorld<bool> checkedVersion = new(() => false);

    /// <summary>Whether the check ran in this run.</summary>
    public static bool CheckedVersion => checkedVersion.Value;

    /// <summary>Asks the version address once per development run; a newer version is logged when it answers.</summary>
    public static void CheckVersion()
    {
        if (!World.Current.Options.Development || checkedVersion.Value) return;
        checkedVersion.Value = true;
        try
        {
            if (Executor.Instance is not { } executor) throw new InvalidOperationException("No Executor Instance");
            var settings = DevToolsSettings.Current;
            executor.StartRoutine(WebFetch.Get(settings.VersionAddress, settings.TimeoutSeconds, Report));
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }

    static void Report(byte[]? bytes, string? error)
    {
        if (bytes is null) return;
        var latest = Encoding.UTF8.GetString(bytes).Trim();
        if (latest.Length > 0 && latest != version) Log.Info("OrvanExtra package out of date. Please update to " + latest);
    }
}
