namespace Mirrowfen.Engine;

/// <summary>
/// The side a fill starts from. A horizontal fill starts at the left unless this is Right, a vertical one at the bottom
/// unless it is Top; a radial sweep starts pointing at the side named.
/// </summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
