/*
 * Supplies the keys under which EventDispatcher files its listeners; EventListener matches
 * authored text to these names, so renaming a member silently unsubscribes objects using the old
 * name.
 */
namespace Vantric;

/// <summary>The keys of the game-wide event dispatcher.</summary>
public enum EventType
{
    LanguageChanged = -5,
    /// <summary>
    /// EventListener falls back to this for an unknown name and then skips subscribing.
    /// </summary>
    None = 0,
    GdprChanged = 1,
    MopubInitialized = 2,
    RewardedAvailabilityChanged = 3,
    AdsAudioStart = 4,
    AdsAudioFinish = 5,
    FirstMoveTutorialCompleted = 6,
    PurchaseStart = 7,
    PurchaseSuccess = 8,
    PurchaseFinish = 9,
    IapRestoreStart = 10,
    IapRestoreFinish = 11,
    Bootstraped = 12,
    GoldChanged = 13,
    LevelChanged = 14,
    XpChanged = 15,
    DiamondChanged = 16,
    LocationChanged = 17,
}
