using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>Every localization key, and the keys that code names; a key is a category's name, a slash and a name.</summary>
public sealed class Keys
{
    public const string ResourcePath = "Localization/Keys";
    public const string Assets_Font = "Assets/Font";
    public const string GDPR_Notice = "GDPR/Notice";
    public const string GDPR_We_value_and_respect = "GDPR/We value and respect";
    public const string GDPR_I_hereby_agree_to_follow = "GDPR/I hereby agree to follow";
    public const string GDPR_More_information = "GDPR/More information";

    static readonly PerWorld<Keys?> instance = new(Load);

    [JsonProperty(Required = Required.Always)]
    public string[] keys = [];

    /// <summary>The loaded list, or none when it is missing or cannot be read (which is logged).</summary>
    public static Keys? Instance => instance.Value;

    [JsonIgnore]
    public string[] All => keys;

    public bool Contains(string key) => Array.IndexOf(keys, key) >= 0;

    static Keys? Load()
    {
        try
        {
            return World.Current.Assets.Require<Keys>(ResourcePath);
        }
        catch (AssetException e)
        {
            Logger.Error<Keys>("{0}", e.Message);
            return null;
        }
    }
}
