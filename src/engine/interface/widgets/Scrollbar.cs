namespace Mirrowfen.Engine;

/// <summary>
/// Shows how far a list is scrolled: its handle stands in the track at the list's position and is as long as the share
/// of the list in view. A <see cref="ScrollView"/> that names it keeps it up to date.
/// </summary>
public sealed class Scrollbar : InterfaceElement
{
    float position;
    float size = 1;
    Graphic? target;

    /// <summary>The rectangle that moves along the track, a child of the scrollbar's own.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The graphic that draws the handle; by default the one on the handle's object.</summary>
    public Graphic? TargetGraphic { get => target ??= Handle?.Object.Get<Graphic>(); set => target = value; }

    /// <summary>Whether the handle runs along y, from the bottom; otherwise along x, from the left.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Where the handle stands, from 0 to 1.</summary>
    public float Value { get => position; set => Place(Math.Clamp(value, 0, 1), size); }

    /// <summary>The handle's length as a share of the track, from 0 to 1.</summary>
    public float Size { get => size; set => Place(position, Math.Clamp(value, 0, 1)); }

    void Place(float at, float length)
    {
        position = at;
        size = length;
        if (Handle is null) return;
        var start = at * (1 - length);
        var axis = Vertical ? 1 : 0;
        Handle.AnchorMin = axis == 1 ? new Vector2(0, start) : new Vector2(start, 0);
        Handle.AnchorMax = axis == 1 ? new Vector2(1, start + length) : new Vector2(start + length, 1);
    }
}
