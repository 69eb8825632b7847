namespace Mirrowfen.Game;

public sealed partial class OfflinePopup
{
    /// <summary>One result of a time away: the seconds away and the gold earned meanwhile.</summary>
    public sealed class OfflineData
    {
        /// <summary>Seconds away, the whole time since the game was last active.</summary>
        public double offlineTime;

        public SecuredDouble goldEarn;

        /// <summary>Adds the other result's time and gold to this one.</summary>
        public void Add(OfflineData other)
        {
            offlineTime += other.offlineTime;
            goldEarn += other.goldEarn;
        }
    }
}
