namespace Mirrowfen.Content;

/// <summary>
/// The fill of a bar, bound to a share from 0 to 1: it spans that share of the track from the left, so that its
/// rounded ends keep their shape, and it hides while next to nothing is filled, where its ends would not fit.
/// </summary>
public sealed class BarFill : Component
{
    public Image? image;

    /// <summary>Bound to the share filled; a share above 1 fills the track and no more.</summary>
    public float Amount
    {
        set
        {
            var share = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
            Object.Rect.AnchorMax = new Vector2(share, 1);
            if (image is not null) image.Enabled = share > 0.02f;
        }
    }
}
