using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// Base of the popups that offer a gold amount three ways: plain, three times for a video, five times for diamonds.
/// It is its own data provider, and its collected gold flies to the header before it is the player's.
/// </summary>
public abstract class GoldOfferPopup : Popup, IDataProvider
{
    /// <summary>The change mask that refreshes every bound text.</summary>
    public const int AllFilters = 255;

    static readonly string[] _bindingFilters = ["info", "progress", "upgrade"];

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    public SecuredDouble BonusByVideo => Offered * 3;

    public SecuredDouble BonusByDiamond => Offered * 5;

    public SecuredDouble DiamondCost => GameConfig.Instance.LevelUpDiamondCost;

    public bool EnoughDiamond => Settings.Diamond >= DiamondCost;

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    /// <summary>The gold flies from the popup to the header and is the player's when it lands.</summary>
    public void CollectGold(SecuredDouble gold)
    {
        if (SingletonMono<TopUIEffect>.Current is { } effect) effect.AddGoldEffect(Transform.Position, false, gold);
        else Settings.AddGold(gold);
    }

    /// <summary>Tells the player that the diamond choice costs more diamonds than they have; nothing is spent.</summary>
    protected static void ShowNotEnoughDiamond() => Utils.ShowSystemAlert("Notice", "Not enough diamond", "OK", null, null, null);

    /// <summary>The plain amount on offer, which each popup names and works out in its own way.</summary>
    protected abstract SecuredDouble Offered { get; }

    /// <summary>Every bound text refreshes.</summary>
    protected void RaiseDataChanged() => OnDataChangedEvent(this, AllFilters, this);
}
