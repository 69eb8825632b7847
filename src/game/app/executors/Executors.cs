namespace Mirrowfen.Game;

/// <summary>
/// Places the object that carries both executors and keeps it across scene loads, so that they serve from the
/// launcher's first frame to the last; the launcher scene's recipe calls it before anything queues or waits.
/// </summary>
public static class Executors
{
    public const string ObjectName = "Executors";

    /// <summary>The executors' object: made and kept on the first call, the same one after.</summary>
    public static SceneObject Place()
    {
        if (MainThreadExecutor.Instance is { } running && Executor.Instance is not null) return running.Object;
        var host = new SceneObject(ObjectName).With(new MainThreadExecutor(), new Executor());
        World.Current.Scenes.Active.Add(host);
        host.KeepAcrossLoads();
        return host;
    }
}
