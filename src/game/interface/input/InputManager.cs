using System.Diagnostics.CodeAnalysis;
using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// Turns a press and release of the pointer outside the interface into a tap: the tappable object under the release
/// takes it, and a tap that hits none is announced as a ground tap.
/// </summary>
public sealed partial class InputManager : SingletonMono<InputManager>
{
    /// <summary>How far a tap's ray reaches into the scene.</summary>
    public const float RayLength = 1000;

    /// <summary>The physics layers that the tap ray may hit.</summary>
    public int raycastLayer = Layers.Everything;

    /// <summary>Began after a press outside the interface, Ended after a release.</summary>
    public TouchPhase phase = TouchPhase.Ended;

    /// <summary>The pointer position of the last press outside the interface, in pixels from the bottom left.</summary>
    public Vector2 prevMPos;

    /// <summary>Raised with the pointer's screen position for a tap that hits no tappable object.</summary>
    public event Action<Vector2> OnTap = delegate { };

    /// <summary>
    /// Casts the ray from the main camera through the screen position and gives the tappable component of the object
    /// that it hits first; that object's parents and children are not searched, and no camera means no hit.
    /// </summary>
    public bool TapOnObject(Vector2 screenPosition, [NotNullWhen(true)] out TapableBehaviour? tapable)
    {
        tapable = null;
        if (Camera.Main is not { } camera) return false;
        var ray = camera.ScreenPointToRay(screenPosition);
        if (!Physics.Raycast(ray, RayLength, raycastLayer, out var hit)) return false;
        tapable = hit.Collider.Object.Get<TapableBehaviour>();
        return tapable is not null;
    }

    // A press over the interface leaves the phase as it was, Ended after any release, so its release is no tap; how
    // far the pointer slid between press and release does not matter.
    protected override void OnUpdate()
    {
        var input = World.Current.Input;
        var position = input.PointerPosition;
        if (input.PointerPressed)
        {
            if (InputUtils.IsPointerOverUI()) return;
            phase = TouchPhase.Began;
            prevMPos = position;
        }
        else if (input.PointerReleased)
        {
            if (phase == TouchPhase.Began && !InputUtils.IsPointerOverUI())
            {
                if (TapOnObject(position, out var tapable)) tapable.OnTapped();
                else OnTap(position);
            }
            phase = TouchPhase.Ended;
        }
    }
}
