/*
 * Selects how BindingData.Value parses its text; Asset alone skips the text and returns the asset
 * object.
 */
namespace Mirrowfen.Game;

public sealed partial class BindingData
{
    /// <summary>How a literal's text is read.</summary>
    public enum Kind
    {
        Text = 0,
        Asset = 1,
        Float = 2,
        Vector2 = 3,
        Vector3 = 4,
        Vector4 = 5,
        Color = 6,
        Bool = 7,
        Int = 8,
    }
}
