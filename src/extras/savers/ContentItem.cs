namespace OrvanExtra;

/// <summary>Authored content that can be unlocked, bought and marked new; the flags live in the preferences.</summary>
public abstract class ContentItem
{
    const string KeyPrefix = "_content_";

    public string contentID = "";
    public bool preUnlocked;
    public bool preBought;
    public int unlockLevel;
    public int buyCost;
    public string displayName = "";
    public Sprite? displayIcon;

    public virtual string DataKey => KeyPrefix + contentID;

    /// <summary>Authored as unlocked, or unlocked since; setting it writes nothing for content authored as unlocked.</summary>
    public virtual bool IsUnlocked
    {
        get => preUnlocked || PreferenceFlags.Get(DataKey + "_unlock");
        set
        {
            if (!preUnlocked) PreferenceFlags.Set(DataKey + "_unlock", value);
        }
    }

    public virtual bool IsBought
    {
        get => preBought || PreferenceFlags.Get(DataKey + "_bought");
        set
        {
            if (!preBought) PreferenceFlags.Set(DataKey + "_bought", value);
        }
    }

    public virtual bool IsNew
    {
        get => PreferenceFlags.Get(DataKey + "_new");
        set => PreferenceFlags.Set(DataKey + "_new", value);
    }

    /// <summary>New to the player and within reach: marked new, unlocked and not yet bought.</summary>
    public virtual bool IsReallyNew => IsNew && IsUnlocked && !IsBought;
}
