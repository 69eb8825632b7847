namespace Mirrowfen.Game;

/// <summary>The build's fixed identity: the app's id, its social accounts and its store page.</summary>
public static class Global
{
    /// <summary>The remote A/B configuration is off.</summary>
    public const bool AbTest = false;

    public const int UserSegmentCount = 2;
    public const int DefaultSegment = 0;
    public const string FacebookID = "";
    public const string InstagramID = "tarvoss";
    public const string TwitterID = "";
    public const string AppID = "com.tarvoss.mirrowfen";

    const string StoreDetailsPage = "https://play.google.com/store/apps/details";

    public static bool IsDebugMode => false;

    /// <summary>The store's web page of this app.</summary>
    public static string AppStoreLink => StoreDetailsPage + "?id=" + Uri.EscapeDataString(AppID);
}
