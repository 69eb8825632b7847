namespace Mirrowfen.TestSupport;

/// <summary>What a player saw of one location: when it became current and was finished, the gold it paid, the level.</summary>
public sealed class LocationStretch(string id, double startSeconds)
{
    public string Id { get; } = id;

    public double StartSeconds { get; } = startSeconds;

    public double? CompletedSeconds { get; set; }

    /// <summary>The upgrade levels when the location was finished, each after the first letters of its name.</summary>
    public string UpgradesAtFinish { get; set; } = "";

    /// <summary>The digable blocks of the location's site.</summary>
    public int Blocks { get; set; }

    /// <summary>Every rise of the gold while the location was current, whatever paid it.</summary>
    public double GoldEarned { get; set; }

    /// <summary>The gold at the last look, from which the next rise is counted.</summary>
    public double LastGold { get; set; }

    /// <summary>The player's level at the last look.</summary>
    public int Level { get; set; }

    /// <summary>The longest stretch without a purchase, a collection or a level-up that ended here.</summary>
    public double LongestWaitSeconds { get; set; }
}
