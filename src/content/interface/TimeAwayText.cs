using System.Globalization;
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>Writes a time away, bound in seconds, as the words the offline popup shows.</summary>
public sealed class TimeAwayText : Component
{
    const double LongestAway = 9e11;

    public Text? text;

    /// <summary>Bound to the seconds away.</summary>
    public double Seconds
    {
        set
        {
            if (text is not null) text.Content = Caption(value);
        }
    }

    /// <summary>"You were away for" and the hours and minutes, or the minutes and seconds of a short absence.</summary>
    public static string Caption(double seconds)
    {
        // A clock moved far ahead must not overflow the span.
        var span = TimeSpan.FromSeconds(Math.Clamp(double.IsFinite(seconds) ? seconds : 0, 0, LongestAway));
        var hours = (long)span.TotalHours;
        var time = hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hours}h {span.Minutes:00}m")
            : string.Create(CultureInfo.InvariantCulture, $"{span.Minutes}m {span.Seconds:00}s");
        return "You were away for " + time;
    }
}
