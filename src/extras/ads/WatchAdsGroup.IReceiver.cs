namespace OrvanExtra;

public sealed partial class WatchAdsGroup
{
    /// <summary>Hears the prompt's events when it sends them to its parents.</summary>
    public interface IReceiver
    {
        void OnWatchAdsGroupEvent(WatchAdsGroup group, Event evt);
    }
}
