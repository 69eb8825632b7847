namespace Mirrowfen.Engine;

/// <summary>A recipe for an object tree; every copy is the recipe run again.</summary>
public sealed class Template(string name, Func<SceneObject> recipe)
{
    public string Name { get; } = name;

    /// <summary>Runs the recipe and places the copy under parent, or at the active scene's root.</summary>
    public SceneObject Instantiate(Transform? parent = null, bool worldPositionStays = false)
    {
        var copy = Build();
        if (parent is null) World.Current.Scenes.Active.Add(copy);
        else copy.Transform.SetParent(parent, worldPositionStays);
        return copy;
    }

    /// <summary>Runs the recipe and places the copy at a world position and rotation.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build();
        copy.Transform.SetLocalPositionAndRotation(position, rotation);
        if (parent is null) World.Current.Scenes.Active.Add(copy);
        else copy.Transform.SetParent(parent, true);
        return copy;
    }

    /// <summary>Runs the recipe and returns the loose copy, whose hooks wait until it is placed.</summary>
    public SceneObject Build()
    {
        var copy = recipe();
        copy.Name = Name;
        return copy;
    }

    public override string ToString() => $"{Name} ({nameof(Template)})";
}
