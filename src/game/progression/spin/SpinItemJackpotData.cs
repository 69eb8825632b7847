using Newtonsoft.Json;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The jackpot slot: its prize starts at the slot's base, grows by the increment each time another slot wins, and
/// returns to the base once it has been won. The prize is kept in the preferences, so it survives a restart.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpinItemJackpotData : SpinItemData
{
    /// <summary>What the jackpot grows by each time another slot wins.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredDouble increment;

    /// <summary>The jackpot as it stands; its first read stores the base.</summary>
    public override SecuredDouble Value
    {
        get
        {
            var stored = Settings.SpinJacpotValue;
            if (stored >= 0) return stored;
            Settings.SpinJacpotValue = value;
            return value;
        }
    }

    public override void SetBonusValue() => BonusValue = Value;

    /// <summary>Pays the jackpot in the slot's own currency, then starts it again from the base.</summary>
    public override void Bonus()
    {
        SetBonusValue();
        Grant(BonusValue);
        OnReceivedBonus();
    }

    public override void OnSpined(SpinItemData winner)
    {
        if (winner == this) return;
        // Grown from the jackpot as read, so that a jackpot never stored yet grows from its base.
        Settings.SpinJacpotValue = Value + increment;
        SetBonusValue();
    }

    /// <summary>The jackpot has been won and handed out: it starts again from the base.</summary>
    public void OnReceivedBonus()
    {
        Settings.SpinJacpotValue = value;
        SetBonusValue();
    }
}
