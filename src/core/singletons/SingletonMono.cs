namespace OrvanExtra;

/// <summary>Base of the scene singletons: the instance created last is current until it is destroyed.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    static T? _current;

    /// <summary>The registered instance, else the first one the scenes hold; none makes the next call search again.</summary>
    public static T? Current
    {
        get
        {
            // An instance found while inactive never ran its creation hook, so its destruction cannot clear it.
            if (_current is { IsDestroyed: false }) return _current;
            _current = FindT();
            return _current;
        }
    }

    static T? FindT()
    {
        var found = World.Current.Scenes.FindFirst<T>();
        return found is null || found.IsDestroyed ? ObjectUtils.GetSceneObjectOfType<T>() : found;
    }

    protected override void OnCreated() => _current = (T)this;

    protected override void OnDestroyed()
    {
        if (_current == this) _current = null;
    }
}
