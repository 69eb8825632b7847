namespace OrvanExtra;

/// <summary>Hides its object from the development tools and empties it when the object's scene goes away.</summary>
public sealed class HideAndDontSaver : Component
{
    // Held until creation: on an object not yet placed, the creation hook runs later and would hide it over the given flag.
    bool? givenFlags;

    /// <summary>Adds the component, which hides the object; a given flag replaces the hidden flag.</summary>
    public static HideAndDontSaver Set(SceneObject target, bool? overrideFlags = null) =>
        target.Add(new HideAndDontSaver { givenFlags = overrideFlags });

    protected override void OnCreated()
    {
        Object.Hidden = givenFlags ?? true;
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
