using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The insets that keep the game screen's panels off a covered edge: those along the top come down, and those along
/// the bottom go up, by the height of a notch or a home bar.
/// </summary>
public static class SafeAreaPads
{
    public const float Inset = 85;

    /// <summary>For a panel along the top edge.</summary>
    public static Padinator Top() => new()
    {
        pads = [new Padinator.Pad { top = Inset, conditions = [Covered()] }],
    };

    /// <summary>For a panel along the bottom edge.</summary>
    public static Padinator Bottom() => new()
    {
        pads = [new Padinator.Pad { bottom = Inset, conditions = [Covered()] }],
    };

    static Padinator.ConditionInfo Covered() => new() { propertyName = nameof(Padinator.Conditions.iPhoneX) };
}
