namespace OrvanExtra;

/// <summary>Hides its object from the development tools and empties it when the object's scene goes away.</summary>
public sealed class HideAndDontSaver : Component
{
    /// <summary>Adds the component, which hides the object at once; a given flag then replaces the hidden flag.</summary>
    public static HideAndDontSaver Set(SceneObject target, bool? overrideFlags = null)
    {
        var added = target.Add(new HideAndDontSaver());
        if (overrideFlags is { } hidden) target.Hidden = hidden;
        return added;
    }

    protected override void OnCreated()
    {
        Object.Hidden = true;
        var scenes = World.Current.Scenes;
        scenes.Unloaded -= SceneUnloaded;
        scenes.Unloaded += SceneUnloaded;
        scenes.ActiveChanged -= ActiveSceneChanged;
        scenes.ActiveChanged += ActiveSceneChanged;
    }

    protected override void OnDestroyed()
    {
        Transform.ClearChildren(immediate: true);
        var scenes = World.Current.Scenes;
        scenes.Unloaded -= SceneUnloaded;
        scenes.ActiveChanged -= ActiveSceneChanged;
    }

    void SceneUnloaded(Scene scene)
    {
        if (scene == Object.Scene) DestroyNow();
    }

    void ActiveSceneChanged(Scene previous, Scene next)
    {
        if (previous == Object.Scene) DestroyNow();
    }
}
