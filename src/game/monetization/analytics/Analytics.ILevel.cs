namespace Mirrowfen.Game;

public static partial class Analytics
{
    /// <summary>A level whose start, failure and pass can be tracked.</summary>
    public interface ILevel
    {
        string AnalyticsID { get; }
    }
}
