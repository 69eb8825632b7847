namespace Mirrowfen.Game;

/// <summary>The device's own classes, reached by static calls: class name, method name and boxed arguments.</summary>
public interface IAndroidBridge
{
    /// <summary>Calls a static method whose result is not read. An error raised on the device side is thrown here.</summary>
    void CallStatic(string className, string method, params object?[] args);

    /// <summary>Calls a static method and reads its result as <typeparamref name="T"/>.</summary>
    T CallStatic<T>(string className, string method, params object?[] args);
}
