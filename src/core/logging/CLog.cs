using System.Globalization;

namespace vurn;

/// <summary>The toolkit's logger: lines marked "VURN>" and the class that logs, written only while it is switched on.</summary>
public static class CLog
{
    public const string TIME_FORMAT = "hh:mm:ss.FFF";

    static CLog()
    {
        IncludeTime = false;
        EnabledLog = true;
        IsEnabled = true;
        UpdateEnable();
    }

    /// <summary>Puts the time of day into each line.</summary>
    public static bool IncludeTime { get; set; }

    /// <summary>The master switch.</summary>
    public static bool EnabledLog { get; private set; }

    /// <summary>Also log outside the development build.</summary>
    public static bool EnabledDeviceLog { get; private set; }

    /// <summary>Whether lines are written at all.</summary>
    public static bool IsEnabled { get; private set; }

    /// <summary>The local time of day in the 12-hour form, milliseconds without trailing zeros.</summary>
    public static string NowText => World.Current.Clock.Now.ToString(TIME_FORMAT, CultureInfo.InvariantCulture);

    public static void Log(string message) => Write(LogLevel.Info, null, message);

    /// <summary>Writes a line tagged with the class of obj; a <see cref="Type"/> tags the line with the class it names.</summary>
    public static void Log(object obj, string message) => Write(LogLevel.Info, obj, message);

    public static void Err(string message) => Write(LogLevel.Error, null, message);

    public static void Err(object obj, string message) => Write(LogLevel.Error, obj, message);

    public static void Warn(string message) => Write(LogLevel.Warning, null, message);

    public static void Warn(object obj, string message) => Write(LogLevel.Warning, obj, message);

    public static string FullMessage(string? tag, string message)
    {
        var head = "VURN>";
        if (tag is not null) head += tag + ">";
        if (IncludeTime) head += NowText + ">";
        return head + message;
    }

    public static void SetEnableLog(bool value)
    {
        EnabledLog = value;
        UpdateEnable();
    }

    /// <summary>Switches logging outside the development build; either way the master switch goes on.</summary>
    public static void SetEnabledDeviceLog(bool value)
    {
        EnabledDeviceLog = value;
        SetEnableLog(true);
    }

    public static void UpdateEnable() =>
        IsEnabled = EnabledLog && ((World.IsRunning && World.Current.Options.Development) || EnabledDeviceLog);

    static void Write(LogLevel level, object? obj, string message)
    {
        if (!IsEnabled) return;
        var tag = obj is null ? null : obj as Type ?? obj.GetType();
        Mirrowfen.Engine.Log.Write(level, FullMessage(tag?.Name, message), obj is Type ? null : obj);
    }
}
