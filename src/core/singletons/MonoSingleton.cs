using OrvanExtra;

namespace vurn;

/// <summary>Base of the toolkit's singletons: the first instance survives scene loads, later ones remove themselves.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static readonly PerWorld<T?> _instance = new(() => null);

    /// <summary>The instance, found in the loaded scenes or made on an object of its own when there is none.</summary>
    public static T Instance
    {
        get
        {
            if (_instance.Value is { IsDestroyed: false } instance) return instance;
            instance = World.Current.Scenes.FindFirst<T>() ?? Make();
            instance.Object.KeepRootAcrossLoads();
            return _instance.Value = instance;
        }
    }

    static T Make()
    {
        var holder = World.Current.Scenes.Active.Add(new SceneObject(typeof(T).Name));
        return holder.Add(new T());
    }

    protected override void OnCreated()
    {
        if (_instance.Value is null or { IsDestroyed: true })
        {
            _instance.Value = (T)this;
            Object.KeepRootAcrossLoads();
        }
        else if (_instance.Value != this)
        {
            Object.Destroy();
        }
    }
}
