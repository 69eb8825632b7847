using Mirrowfen.Game;

namespace Mirrowfen.Extras.Tests.Ads;

/// <summary>A device that only notes the names of the calls made to it.</summary>
sealed class HeardDevice : IAndroidBridge
{
    public List<string> Methods { get; } = [];

    public void CallStatic(string className, string method, params object?[] args) => Methods.Add(method);

    public T CallStatic<T>(string className, string method, params object?[] args)
    {
        Methods.Add(method);
        return default!;
    }
}
