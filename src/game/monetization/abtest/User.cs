using System.Buffers.Binary;

namespace Mirrowfen.Game;

/// <summary>
/// The player as the A/B tests see them: an id (the advertising id, else one made for this install) and the segment
/// that the id falls in. The id itself is never logged.
/// </summary>
public static class User
{
    public const string FallbackUserIDKey = "__FallbackUserID__";

    static readonly string[] segmentNames = ["Crown", "Stars", "Easy", "Very Hard"];
    static readonly PerWorld<string?> id = new(() => null);

    public static int SegmentCount => Global.UserSegmentCount;

    /// <summary>The user's id; its first use logs the user's segment.</summary>
    public static string ID
    {
        get
        {
            if (id.Value is { } known) return known;
            var made = AdvertisingId() ?? FallbackId();
            id.Value = made;
            Log.InfoFormat("Current User: {0}, Segment = {1}", "(not shown)", SegmentOf(made));
            return made;
        }
    }

    public static int Segment => SegmentOf(ID);

    public static string SegmentName => Segment < segmentNames.Length ? segmentNames[Segment] : "(Unavailable)";

    public static IReadOnlyDictionary<string, object> Properties => new Dictionary<string, object> { ["segment"] = Segment };

    /// <summary>
    /// The id's segment, from the SHA-256 of its text: the same id falls in the same segment on every run and every
    /// machine, which the runtime's string hash does not promise.
    /// </summary>
    public static int SegmentOf(string userId)
    {
        ArgumentNullException.ThrowIfNull(userId);
        var hash = BinaryPrimitives.ReadUInt32BigEndian(CryptoUtils.Sha256(userId));
        return (int)(hash % (uint)Math.Max(1, SegmentCount));
    }

    // A device that limits ad tracking reports the zero id; taken as an id, it would put every such player in one
    // segment.
    static string? AdvertisingId()
    {
        if (!AndroidBridge.IsPlugged) return null;
        try
        {
            var advertising = UtilsAndroid.GetAdvertisingId();
            if (string.IsNullOrWhiteSpace(advertising)) return null;
            return Guid.TryParse(advertising, out var guid) && guid == Guid.Empty ? null : advertising;
        }
        catch (Exception e)
        {
            Log.ErrorFormat("The advertising id is unavailable: {0}", e.GetType().Name);
            return null;
        }
    }

    static string FallbackId()
    {
        var prefs = World.Current.Preferences;
        var kept = prefs.GetString(FallbackUserIDKey, "");
        if (kept.Length > 0) return kept;
        var made = Guid.NewGuid().ToString();
        prefs.SetString(FallbackUserIDKey, made);
        prefs.Save();
        return made;
    }
}
