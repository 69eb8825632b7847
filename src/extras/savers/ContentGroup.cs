namespace OrvanExtra;

/// <summary>An authored group of content, whose selection lives in the preferences as ids joined by ";".</summary>
public abstract class ContentGroup
{
    const string KeyPrefix = "_contentgroup_";

    public string groupID = "";
    public bool isMultipleSelect;

    public virtual string DataKey => KeyPrefix + groupID;

    public virtual string SelectString
    {
        get => World.Current.Preferences.GetString(DataKey + "_select");
        set => World.Current.Preferences.SetString(DataKey + "_select", value);
    }
}
