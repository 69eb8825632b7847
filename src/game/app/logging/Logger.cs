/*
 * Puts a tag before a format, fills the result in the invariant culture and hands the finished
 * text to the engine's log as info or error. The generic overloads take the type's short name as
 * the tag and pass on to the tagged ones. Text that may hold braces belongs in an argument under
 * "{0}", since tag and format are filled as one string.
 */
using System.Globalization;
using EngineLog = Mirrowfen.Engine.Log;

namespace Mirrowfen.Game;

/// <summary>The tagged log that the facades and game classes write through: "[tag] message".</summary>
public static class Logger
{
    public static void Log(string tag, string format, params object?[] args) =>
        EngineLog.Info(Fill(Tagged(tag, format), args));

    public static void Log(SceneObject context, string tag, string format, params object?[] args) =>
        EngineLog.Info(Fill(Tagged(tag, format), args), context);

    public static void Log<T>(string format, params object?[] args) => Log(typeof(T).Name, format, args);

    public static void Error(string tag, string format, params object?[] args) =>
        EngineLog.Error(Fill(Tagged(tag, format), args));

    public static void Error(SceneObject context, string tag, string format, params object?[] args) =>
        EngineLog.Error(Fill(Tagged(tag, format), args), context);

    public static void Error<T>(string format, params object?[] args) => Error(typeof(T).Name, format, args);

    public static void Error<T>(SceneObject context, string format, params object?[] args) =>
        Error(context, typeof(T).Name, format, args);

    /// <summary>
    /// The colour markup is added before filling, so a line that cannot be filled still keeps it.
    /// </summary>
    public static void ColorLog(string color, string tag, string format, params object?[] args) =>
        EngineLog.Info(Fill("<color=" + color + ">" + Tagged(tag, format) + "</color>", args));

    public static void ColorLog(string tag, string format, params object?[] args) => ColorLog("green", tag, format, args);

    public static void ColorLog<T>(string format, params object?[] args) => ColorLog("green", typeof(T).Name, format, args);

    /// <summary>The filled text after the current thread's id and name; callable from any thread.</summary>
    public static void ThreadLog(string format, params object?[] args)
    {
        var thread = Thread.CurrentThread;
        // Filled first and passed as an argument, so braces left in the message stay outside this
        // outer format. An unnamed thread gives "[Thread 7 ()] done".
        EngineLog.InfoFormat("[Thread {0} ({1})] {2}", thread.ManagedThreadId, thread.Name ?? "", Fill(format, args));
    }

    static string Tagged(string tag, string format) => "[" + tag + "] " + format;

    // A line that cannot be filled is still worth reading, and logging must never be what fails.
    static string Fill(string format, object?[]? args)
    {
        try
        {
            // A null array would raise ArgumentNullException, which the catch below does not take;
            // an empty one raises at most FormatException here.
            return string.Format(CultureInfo.InvariantCulture, format, args ?? []);
        }
        catch (FormatException)
        {
            // With one argument, "[Shop] got {1}" comes back unchanged, tag included.
            return format;
        }
    }
}
