namespace Mirrowfen.Engine;

/// <summary>A component that hears the animation events of the animator on its object.</summary>
public interface IAnimationEvents
{
    void OnAnimationEvent(string name);
}
