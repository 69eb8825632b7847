namespace OrvanExtra;

/// <summary>The authored list of templates that are copied into the first scene when the application starts.</summary>
public sealed class PreloadObjectsResource
{
    public const string Path = "PreloadObjects";

    static readonly PerWorld<PreloadObjectsResource?> _instance = new(() => null);

    public Template?[]? preloadObjects;

    /// <summary>The cached asset, else the one at "PreloadObjects" loaded again; none when absent.</summary>
    public static PreloadObjectsResource? Instance => _instance.Value ??= World.Current.Assets.Load<PreloadObjectsResource>(Path);

    [StartHook(StartMoment.AfterFirstScene)]
    public static void OnAfterSceneLoadRuntimeMethod()
    {
        if (Instance is not { preloadObjects: { Length: > 0 } templates } asset) return;
        SuperLog.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Preloading {0} objects", templates.Length),
            asset, "Core", Color.Magenta);
        foreach (var template in templates) template?.Instantiate();
    }
}
