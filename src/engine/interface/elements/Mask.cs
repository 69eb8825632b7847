namespace Mirrowfen.Engine;

/// <summary>Clips everything below its object to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class Mask : InterfaceElement
{
    /// <summary>How far the clip reaches beyond the rectangle on every side, in interface units.</summary>
    public float Padding { get; set; }
}
