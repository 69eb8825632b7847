namespace Mirrowfen.Engine;

/// <summary>Authored assets by resource path, loaded on first use and kept.</summary>
public sealed class Assets
{
    readonly Dictionary<(string, Type), object> cache = [];
    readonly Dictionary<string, object> added = [];
    readonly List<IAssetSource> sources = [];

    public void AddSource(IAssetSource source) => sources.Add(source);

    /// <summary>Registers an asset made in code under a resource path.</summary>
    public void Add(string path, object asset) => added[path] = asset;

    /// <summary>The asset at a path, or none when no source has it. A source that has it but cannot read it throws.</summary>
    public T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public object? Load(string path, Type type)
    {
        if (added.TryGetValue(path, out var made)) return type.IsInstanceOfType(made) ? made : null;
        if (cache.TryGetValue((path, type), out var known)) return known;
        foreach (var source in sources)
        {
            if (source.Load(path, type) is not { } asset) continue;
            cache[(path, type)] = asset;
            return asset;
        }
        return null;
    }

    /// <summary>The asset at a path; its absence is an error that names the path.</summary>
    public T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new AssetException($"No {typeof(T).Name} asset at '{path}'.");
}
