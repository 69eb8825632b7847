namespace Mirrowfen.Game;

public static partial class Analytics
{
    /// <summary>Where a tracked level stands.</summary>
    public enum ProgressStatus
    {
        None = 0,
        Start = 1,
        Fail = 2,
        Complete = 3,
    }
}
