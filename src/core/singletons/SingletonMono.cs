namespace OrvanExtra;

/// <summary>Base of the scene singletons: the instance created last is current until it is destroyed.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    static readonly PerWorld<T?> _current = new(() => null);

    /// <summary>The registered instance, else the first one the scenes hold; none makes the next call search again.</summary>
    public static T? Current
    {
        get
        {
            // An instance found while inactive never ran its creation hook, so its destruction cannot clear it.
            if (_current.Value is { IsDestroyed: false } current) return current;
            return _current.Value = FindT();
        }
    }

    static T? FindT()
    {
        var found = World.Current.Scenes.FindFirst<T>();
        return found is null || found.IsDestroyed ? ObjectUtils.GetSceneObjectOfType<T>() : found;
    }

    protected override void OnCreated() => _current.Value = (T)this;

    protected override void OnDestroyed()
    {
        if (_current.Value == this) _current.Value = null;
    }
}
