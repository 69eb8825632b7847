namespace OrvanExtra;

/// <summary>Queries of the scenes: components by type in the active scene or in all loaded scenes.</summary>
public static partial class ObjectUtils
{
    /// <summary>The first living T under the active scene's roots, in root order, inactive ones included.</summary>
    public static T? GetSceneObjectOfType<T>() where T : class => World.Current.Scenes.Active.FindFirst<T>(includeInactive: true);

    /// <summary>Every T under the active scene's roots, root by root, inactive ones included.</summary>
    public static List<T> GetSceneObjectsOfType<T>() where T : class
    {
        var found = new List<T>();
        World.Current.Scenes.Active.FindAll(found, includeInactive: true);
        return found;
    }

    /// <summary>Every active T of the loaded scenes, each paired with where it was found; assets hold no components.</summary>
    public static List<(T Object, string Source)> GetObjectsOfType<T>(bool scene = true, bool assets = false) where T : class
    {
        var found = new List<T>();
        if (scene) World.Current.Scenes.FindAll(found);
        return found.ConvertAll(o => (o, "scene"));
    }

    /// <summary>A copy of the template under parent; copies are never linked to templates, whatever connectPrefab says.</summary>
    public static SceneObject InstantiatePrefab(Template template, Transform? parent, bool connectPrefab = false) =>
        template.Instantiate(parent);
}
