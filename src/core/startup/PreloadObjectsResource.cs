namespace OrvanExtra;

/// <summary>The authored list of templates that are copied into the first scene when the application starts.</summary>
public sealed class PreloadObjectsResource
{
    public const string Path = "PreloadObjects";

    static PreloadObjectsResource? _instance;
    static Assets? loadedFrom;

    public Template?[]? preloadObjects;

    /// <summary>The asset at "PreloadObjects", loaded again once the world that held it has gone; none when absent.</summary>
    public static PreloadObjectsResource? Instance
    {
        get
        {
            var assets = World.Current.Assets;
            if (_instance is not null && loadedFrom == assets) return _instance;
            _instance = assets.Load<PreloadObjectsResource>(Path);
            loadedFrom = assets;
            return _instance;
        }
    }

    [StartHook(StartMoment.AfterFirstScene)]
    public static void OnAfterSceneLoadRuntimeMethod()
    {
        if (Instance is not { preloadObjects: { Length: > 0 } templates } asset) return;
        SuperLog.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Preloading {0} objects", templates.Length),
            asset, "Core", Color.Magenta);
        foreach (var template in templates) template?.Instantiate();
    }
}
