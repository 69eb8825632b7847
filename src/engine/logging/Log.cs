/*
 * Wraps messages in LogEntry values and raises them through one static event. The level methods
 * and their Format variants all end in Write, which runs the listeners one after another on the
 * calling thread, so a slow listener holds up the caller and one that throws keeps the line from
 * those after it.
 */
using System.Globalization;

namespace Mirrowfen.Engine;

/// <summary>The engine's log: plain, warning and error lines, each handed to every listener.</summary>
public static class Log
{
    /// <summary>Raised for every line; the desktop writes them out, tests collect them.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warn(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void InfoFormat(string format, params object?[] args) => Info(Format(format, args));

    public static void WarnFormat(string format, params object?[] args) => Warn(Format(format, args));

    public static void ErrorFormat(string format, params object?[] args) => Error(Format(format, args));

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Error, exception.ToString(), context);

    /// <summary>
    /// Without a listener, ?. skips building the entry and the line is lost.
    /// </summary>
    public static void Write(LogLevel level, string message, object? context = null) =>
        Written?.Invoke(new LogEntry(level, message, context));

    /// <summary>
    /// Invariant culture keeps numbers alike on every machine: 1.5 never becomes 1,5.
    /// </summary>
    static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
