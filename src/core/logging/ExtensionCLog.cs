/*
 * Forwards every call to the CLog overload that takes an object, which tags the line with the
 * receiver's runtime class and passes the receiver on as context. A null receiver gives an
 * untagged line; while CLog.IsEnabled is false nothing is written.
 */
namespace vurn;

/// <summary>Lets components and transforms write toolkit log lines tagged with their own class.</summary>
public static class ExtensionCLog
{
    public static void Log(this Component component, string message) => CLog.Log(component, message);

    public static void Err(this Component component, string message) => CLog.Err(component, message);

    public static void Warn(this Component component, string message) => CLog.Warn(component, message);

    public static void Log(this Transform transform, string message) => CLog.Log(transform, message);

    public static void Err(this Transform transform, string message) => CLog.Err(transform, message);

    public static void Warn(this Transform transform, string message) => CLog.Warn(transform, message);
}
