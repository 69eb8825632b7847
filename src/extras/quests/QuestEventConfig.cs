using static OrvanExtra.QuestTracking;

namespace OrvanExtra;

/// <summary>An event a blueprint counts, and how a reported value of it changes the progress.</summary>
public sealed class QuestEventConfig
{
    public TrackEvent evt;
    public TrackType trackType;
}
