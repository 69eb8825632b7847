namespace Mirrowfen.Game;

public static partial class Analytics
{
    /// <summary>The analytics clients as bits; a mask selects the clients that hear an event.</summary>
    [Flags]
    public enum ClientFlags
    {
        None = 0,
        Facebook = 1,
        Firebase = 2,
        GameAnalytics = 4,
        Tenjin = 8,
        Appsflyer = 16,
        KX = 32,
        Adjust = 64,
        DevToDev = 128,
        Flurry = 256,
        All = 65535,
        AllButTenjin = All & ~Tenjin,
        AllButAdjust = All & ~Adjust,
    }
}
