namespace Mirrowfen.Game;

public static partial class Notifications
{
    /// <summary>How often a notification would come back.</summary>
    public enum Repeat
    {
        None = 0,
        Minute = 1,
        Hour = 2,
        Day = 3,
        Week = 4,
        Year = 5,
    }
}
