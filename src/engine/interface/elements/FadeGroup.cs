namespace Mirrowfen.Engine;

/// <summary>
/// Fades everything below its object together, and decides whether its widgets take presses and whether the pointer
/// stops on its graphics or passes through them to what lies beneath.
/// </summary>
public sealed class FadeGroup : InterfaceElement, IFadable
{
    float alpha = 1;
    bool interactable = true;
    bool blocksPointer = true;

    public float Alpha { get => alpha; set => Change(ref alpha, Math.Clamp(value, 0, 1)); }

    /// <summary>Whether the buttons and other widgets below take presses.</summary>
    public bool Interactable { get => interactable; set => interactable = value; }

    /// <summary>Whether the graphics below can be hit by the pointer.</summary>
    public bool BlocksPointer { get => blocksPointer; set => blocksPointer = value; }

    /// <summary>Whether every fade group above an object lets its widgets take presses.</summary>
    public static bool AllowsInteraction(SceneObject target)
    {
        for (var o = target; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is FadeGroup { IsActiveAndEnabled: true, Interactable: false }) return false;
            }
            if (o.Get<Canvas>() is not null) break;
        }
        return true;
    }
}
