namespace Mirrowfen.Game;

public sealed partial class TutorialController
{
    /// <summary>The hints, each shown once when the game calls for it.</summary>
    public enum TutorialAction
    {
        /// <summary>Tap the site to dig faster.</summary>
        TapToDigFast = 0,

        /// <summary>Buy an upgrade.</summary>
        TapToUpgrade = 1,

        /// <summary>Open the ornament list when an ornament can be had.</summary>
        BuyOrnament = 2,

        /// <summary>Wake the sleepers with the wake-all button.</summary>
        ZZButton = 3,

        /// <summary>Take the double-gold offer.</summary>
        X2Gold = 4,
    }
}
