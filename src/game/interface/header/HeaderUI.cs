using System.Globalization;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The bar at the top of the game screen: it turns the experience of destroyed blocks into player experience until
/// the level's target, offers the level caption and bar to the binders, opens the level-up popup from its button, and
/// holds the anchors that currency flies to.
/// </summary>
public sealed class HeaderUI : AbstractConstructionDepender, IDataProvider
{
    static readonly string[] _bindingFilters = ["info", "progress", "upgrade"];

    static readonly PerWorld<HeaderUI?> instance = new(() => null);

    /// <summary>Where the gold counter sits; authored.</summary>
    public Transform? goldAnchor;

    /// <summary>Where the diamond counter sits; authored.</summary>
    public Transform? diamondAnchor;

    // Kept for the binders; the header announces nothing itself, they refresh on the wiring the scene gives them.
    Action<IDataProvider, int, object?>? onDataChanged;

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent
    {
        add => onDataChanged += value;
        remove => onDataChanged -= value;
    }

    /// <summary>The kept header, else the first one the scenes hold; none when no scene holds one.</summary>
    public static HeaderUI? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } kept) return kept;
            return instance.Value = World.Current.Scenes.FindFirst<HeaderUI>();
        }
    }

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public string LevelText => "Level " + Settings.Level.Value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Experience over the level's target; above 1 once a block or batch crossed the target.</summary>
    public float Progress => (float)(Settings.XP / GameConfig.Instance.GetTargetExp(Settings.Level)).Value;

    public bool ShowProgress => !IsMaxExp();

    public bool ShowLevelUp => IsMaxExp();

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    /// <summary>The experience has reached the target of the player's level.</summary>
    public bool IsMaxExp() => Settings.XP >= GameConfig.Instance.GetTargetExp(Settings.Level);

    /// <summary>Bound to the level-up button: the level-up popup opens once the level's target is reached.</summary>
    public void OnLevelUpClicked()
    {
        if (IsMaxExp()) PopupController.Instance?.ShowLevelUpPopup();
    }

    /// <summary>Bound to the header's settings button.</summary>
    public void ShowSettingPopup() => PopupController.Instance?.ShowSettingsPopup();

    /// <summary>Bound to the header's shop button.</summary>
    public void ShowShopPopup() => PopupController.Instance?.ShowShopPopup();

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction)
    {
    }

    public override void OnConstructionPlayed(Construction construction)
    {
    }

    public override void OnConstructionCompleted(Construction construction)
    {
    }

    public override void OnBlockDestroyed(Construction construction, BlockData block) => OnBlockDestroyed(block);

    public override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks) => OnBlocksDestroyed(blocks);

    /// <summary>Adds the block's experience unless the target is already reached; a block crossing it counts whole.</summary>
    public void OnBlockDestroyed(BlockData block)
    {
        if (IsMaxExp()) return;
        Settings.AddXp(block.XP);
    }

    /// <summary>Adds the batch's summed experience once, so that the rounding applies to the sum.</summary>
    public void OnBlocksDestroyed(IReadOnlyList<BlockData> blocks)
    {
        if (IsMaxExp()) return;
        SecuredDouble sum = 0;
        foreach (var block in blocks) sum += block.XP;
        Settings.AddXp(sum);
    }
}
