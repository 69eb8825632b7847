namespace Mirrowfen.Game.Tests.App.Device;

/// <summary>A device that writes down every call and answers with the results it was given.</summary>
sealed class RecordingBridge : IAndroidBridge
{
    public List<(string Class, string Method, object?[] Args)> Calls { get; } = [];

    public Dictionary<string, object?> Results { get; } = [];

    public void CallStatic(string className, string method, params object?[] args) => Calls.Add((className, method, args));

    public T CallStatic<T>(string className, string method, params object?[] args)
    {
        Calls.Add((className, method, args));
        return (T)Results[method]!;
    }

    public IEnumerable<string> Methods => Calls.Select(c => c.Method);
}
