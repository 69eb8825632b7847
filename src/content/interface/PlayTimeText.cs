using System.Globalization;
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>Writes a bound time played as hours and minutes, or minutes and seconds while it is short.</summary>
public sealed class PlayTimeText : Component
{
    public Text? text;

    public TimeSpan TimePlayed
    {
        set
        {
            if (text is not null) text.Content = Caption(value);
        }
    }

    public static string Caption(TimeSpan played)
    {
        if (played < TimeSpan.Zero) played = TimeSpan.Zero;
        var hours = (long)played.TotalHours;
        if (hours > 0) return string.Create(CultureInfo.InvariantCulture, $"{hours}h {played.Minutes:00}m");
        return played.Minutes > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{played.Minutes}m {played.Seconds:00}s")
            : string.Create(CultureInfo.InvariantCulture, $"{played.Seconds}s");
    }
}
