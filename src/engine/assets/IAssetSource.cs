namespace Mirrowfen.Engine;

/// <summary>Somewhere assets come from: embedded data files, recipes registered in code.</summary>
public interface IAssetSource
{
    /// <summary>The asset at that resource path as the given type, or none when this source does not have it.</summary>
    object? Load(string path, Type type);
}
