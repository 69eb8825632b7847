using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The column of square buttons on the right under the header, top to bottom: the shop, the wheel, the locations and
/// the ornaments; each stands in its own slot, whether or not the buttons above it show.
/// </summary>
public static class RightColumn
{
    public const int Shop = 0;
    public const int Wheel = 1;
    public const int Locations = 2;
    public const int Ornaments = 3;

    /// <summary>The side of each button.</summary>
    public static readonly Vector2 Size = new(130, 130);

    // Close under the header, so that the column ends above the right-hand corner of every site.
    const float Top = 210;
    const float Step = 150;
    const float Inset = 28;

    /// <summary>The part of the interface's column that the four buttons cover, in its units from its top left.</summary>
    public static Rect Area => Rect.MinMax(1080 - Inset - Size.X, Top, 1080 - Inset, Top + 3 * Step + Size.Y);

    /// <summary>Places a button in its slot, by the top right corner of the column.</summary>
    public static SceneObject InSlot(this SceneObject button, int slot) =>
        button.Place(new Vector2(1, 1), Size, new Vector2(-Inset, -(Top + slot * Step)));
}
