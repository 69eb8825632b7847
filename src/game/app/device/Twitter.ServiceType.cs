namespace Mirrowfen.Game;

public static partial class Twitter
{
    /// <summary>The service a message is meant for.</summary>
    public enum ServiceType
    {
        Twitter = 0,
        Weibo = 1,
    }
}
