namespace Mirrowfen.Engine;

/// <summary>A scene load under way; it activates at the start of a frame once activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool allowActivation)
    {
        Name = name;
        AllowActivation = allowActivation;
    }

    public string Name { get; }

    /// <summary>While false, the scene waits, loaded, at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1f : 0.9f;

    /// <summary>Raised once the scene has activated.</summary>
    public event Action<Scene>? Completed;

    internal void Complete(Scene scene)
    {
        IsDone = true;
        Completed?.Invoke(scene);
    }
}
