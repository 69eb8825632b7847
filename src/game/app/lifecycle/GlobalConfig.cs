using System.Globalization;
using Newtonsoft.Json;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>The authored game-wide configuration: haptic rate, sharing and rating texts, and the rate prompt's levels.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GlobalConfig
{
    public const string PATH = "GlobalConfig";

    const string RatedKey = "_has_rated_{0}";

    static readonly PerWorld<GlobalConfig> instance = new(() => World.Current.Assets.Require<GlobalConfig>(PATH));

    [JsonProperty] public Curve sinEase = new(new Keyframe(0, 0), new Keyframe(1, 1));
    [JsonProperty] public string shareMessage = "SHARE PLZ!";
    [JsonProperty] public string shareTradeMark = "Quarrytale";
    [JsonProperty] public string notEnoughDiamond = "Not enough diamond";
    [JsonProperty] public int[] rateLevels = [3, 10, 30];
    [JsonProperty] public string rateTitle = "Enjoy The Game?";
    [JsonProperty] public string rateMessage = "Please take a moment to rate it on the Play Store";
    [JsonProperty] public string rateButtonOk = "OK";
    [JsonProperty] public string rateButtonLater = "Later";

    /// <summary>The shop's table; none in a configuration made without a shop.</summary>
    [JsonProperty, JsonConverter(typeof(AssetPathConverter))] public ShopConfig? shopConfig;

    /// <summary>The asset, loaded from <see cref="PATH"/> on first use and kept.</summary>
    public static GlobalConfig Instance => instance.Value;

    /// <summary>
    /// The least seconds between two rate-limited haptic patterns. The vibrator holds the one value, so that the
    /// authored rate and a rate sent by the device at run time both reach it.
    /// </summary>
    [JsonProperty]
    public double TapticRate
    {
        get => Vibrator.TapticRate;
        set => Vibrator.TapticRate = value;
    }

    public string noAdsTitle => "Whoops!";

    public string noAdsMessage => "There is no ads available right now.\nPlease try again in a few seconds.";

    /// <summary>The share text with the store link in place of "{0}"; a text that cannot be filled is used as it is.</summary>
    public string ShareMessage
    {
        get
        {
            try
            {
                return string.Format(CultureInfo.InvariantCulture, shareMessage, Global.AppStoreLink);
            }
            catch (FormatException)
            {
                return shareMessage;
            }
        }
    }

    /// <summary>The lowest level at which the rate prompt may come; interstitials wait for it too.</summary>
    public int FirstRateLevel => rateLevels.Length > 0 ? rateLevels[0] : 0;

    public static bool HasRated(int level) => Settings.PrefsGetBool(Key(level), false);

    public static void SetRated(int level) => Settings.PrefsSetBool(Key(level), true);

    /// <summary>True at a rate level not offered yet, while the player has not rated the game.</summary>
    public bool ShouldShowRate(int level) =>
        !Settings.AndroidRated && Array.IndexOf(rateLevels, level) >= 0 && !HasRated(level);

    /// <summary>Offers the rate prompt when it is due at this level; true when it was offered.</summary>
    public bool CheckShowRate(int level)
    {
        if (!ShouldShowRate(level)) return false;
        ShowRatePopup(level);
        return true;
    }

    /// <summary>Marks the level first, so that the prompt comes at most once for it whatever the player answers.</summary>
    public void ShowRatePopup(int level)
    {
        Logger.Log<GlobalConfig>("Show Rate {0}", level);
        SetRated(level);
        PopupController.Instance?.ShowDoYouLikePopup();
    }

    /// <summary>The device's own rate dialog; its first button rates the game and opens the store page.</summary>
    public void ShowSystemRatePopup() => Utils.ShowRatePopup(rateTitle, rateMessage, rateButtonOk, rateButtonLater);

    static string Key(int level) => string.Format(CultureInfo.InvariantCulture, RatedKey, level);
}
