using Mirrowfen.Engine;

namespace OrvanExtra;

/// <summary>Finding loaded objects by type, and turning paths of the project's data folder to and from absolute ones.</summary>
public static class AssetUtils
{
    const string Assets = "Assets";

    /// <summary>The project's data folder, "Assets" under the project's root; the root is the working folder.</summary>
    public static string DataPath { get; set; } = Path.Combine(Directory.GetCurrentDirectory(), Assets);

    /// <summary>Every object of the type in the loaded scenes, inactive ones included: scene objects and components.</summary>
    public static List<T> FindAllAssets<T>() where T : class => [.. FindAllAssets(typeof(T)).Cast<T>()];

    public static List<object> FindAllAssets(Type type)
    {
        var found = new List<object>();
        foreach (var item in Everything())
            if (type.IsInstanceOfType(item)) found.Add(item);
        return found;
    }

    /// <summary>Every component of the type on every object of the loaded scenes, inactive ones included.</summary>
    public static List<T> FindAllAssetComponents<T>() where T : class => [.. FindAllAssetComponents(typeof(T)).Cast<T>()];

    public static List<Component> FindAllAssetComponents(Type type)
    {
        var found = new List<Component>();
        foreach (var item in Everything())
            if (item is Component component && type.IsInstanceOfType(component)) found.Add(component);
        return found;
    }

    /// <summary>The project's root, the data folder less its last part, combined with the relative path.</summary>
    public static string ConvertPathToAbsolute(string relativePath)
    {
        var data = DataPath.Replace('\\', '/');
        var cut = data.LastIndexOf("/" + Assets, StringComparison.Ordinal);
        return Path.Combine(cut < 0 ? data : data[..cut], relativePath);
    }

    /// <summary>
    /// A path under the data folder as "Assets/…"; any other path from its last "Assets/" on, and unchanged without one.
    /// </summary>
    public static string ConvertPathToRelative(string absolutePath)
    {
        var path = absolutePath.Replace('\\', '/');
        var data = Path.TrimEndingDirectorySeparator(DataPath.Replace('\\', '/'));
        if (path == data) return Assets;
        if (path.StartsWith(data + "/", StringComparison.Ordinal)) return Assets + path[data.Length..];
        var last = path.LastIndexOf(Assets + "/", StringComparison.Ordinal);
        return last < 0 ? absolutePath : path[last..];
    }

    /// <summary>
    /// Hands over the texture's pixels: at once for a picture in memory; a render target's, which live on the device
    /// only, once the next frame has been drawn.
    /// </summary>
    public static void GetTexturePixelsSafe(Texture texture, Action<Picture> done)
    {
        if (texture.Pixels is { } pixels) done(new Picture(texture.Width, texture.Height, (byte[])pixels.Clone()));
        else World.Current.Readbacks.Request(texture, done);
    }

    public static void SetDirty(object target)
    {
    }

    static IEnumerable<object> Everything()
    {
        var objects = new List<SceneObject>();
        var scenes = World.Current.Scenes;
        foreach (var scene in scenes.Loaded.Append(scenes.Kept).Distinct())
            for (var i = 0; i < scene.RootCount; i++) Collect(scene.GetRoot(i), objects);
        foreach (var item in objects)
        {
            yield return item;
            foreach (var component in item.Components) yield return component;
        }
    }

    static void Collect(SceneObject item, List<SceneObject> into)
    {
        into.Add(item);
        foreach (var child in item.Transform.Children) Collect(child.Object, into);
    }
}
