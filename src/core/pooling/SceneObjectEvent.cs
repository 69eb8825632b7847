namespace Mirrowfen.Core;

/// <summary>An event that carries one scene object, with listeners added and removed by value.</summary>
public class SceneObjectEvent
{
    event Action<SceneObject>? Raised;

    public void AddListener(Action<SceneObject> listener) => Raised += listener;

    public void RemoveListener(Action<SceneObject> listener) => Raised -= listener;

    public void Invoke(SceneObject target) => Raised?.Invoke(target);
}
