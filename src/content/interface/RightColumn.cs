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

    const float Top = 250;
    const float Step = 160;
    const float Inset = 28;

    /// <summary>Places a button in its slot, by the top right corner of the column.</summary>
    public static SceneObject InSlot(this SceneObject button, int slot) =>
        button.Place(new Vector2(1, 1), Size, new Vector2(-Inset, -(Top + slot * Step)));
}
