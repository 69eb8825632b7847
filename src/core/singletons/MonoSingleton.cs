using OrvanExtra;

namespace vurn;

/// <summary>Base of the toolkit's singletons: the first instance survives scene loads, later ones remove themselves.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static T? _instance;

    /// <summary>The instance, found in the loaded scenes or made on an object of its own when there is none.</summary>
    public static T Instance
    {
        get
        {
            if (_instance is null || _instance.IsDestroyed)
            {
                _instance = World.Current.Scenes.FindFirst<T>() ?? Make();
                _instance.Object.KeepRootAcrossLoads();
            }
            return _instance;
        }
    }

    static T Make()
    {
        var holder = World.Current.Scenes.Active.Add(new SceneObject(typeof(T).Name));
        return holder.Add(new T());
    }

    protected override void OnCreated()
    {
        if (_instance is null || _instance.IsDestroyed)
        {
            _instance = (T)this;
            Object.KeepRootAcrossLoads();
        }
        else if (_instance != this)
        {
            Object.Destroy();
        }
    }
}
