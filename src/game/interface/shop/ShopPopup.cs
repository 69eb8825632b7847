namespace Mirrowfen.Game;

/// <summary>
/// The shop: the two video cells, and one cell for each time-warp, speed and strength row of the shop table, copied
/// from the template cell of its kind when the popup first runs.
/// </summary>
public sealed class ShopPopup : Popup
{
    public VideoBoostCell? videoBoostCell;
    public VideoDiamondCell? videoDiamondCell;
    public CellTimeWarp? cellTimeWarp;
    public CellBooster? cellBooster;
    public CellStrength? cellStrength;

    public readonly List<CellTimeWarp> cellTimeWarps = [];
    public readonly List<CellBooster> cellBoosters = [];
    public readonly List<CellStrength> cellStrengths = [];

    bool setUp;

    /// <summary>Makes the cells from the shop table of this moment; only the first call does anything.</summary>
    public void Setup()
    {
        if (setUp) return;
        setUp = true;
        if (GlobalConfig.Instance.shopConfig is not { } config)
        {
            Logger.Error<ShopPopup>(Object, "The global configuration names no shop table");
            return;
        }
        var free = config.freeValueConfig;
        videoBoostCell?.Setup(free.boostSpeedConfig.seconds, free.boostSpeedConfig.factor, 0);
        videoDiamondCell?.Setup(0, free.diamondConfig.diamond, 0);
        foreach (var row in config.timeWarpConfig.items)
        {
            var cell = Copy(cellTimeWarp, cellTimeWarps);
            if (cell is null) break;
            cell.data = row;
            cell.Setup(row.second, 0, row.diamond);
        }
        Retire(cellTimeWarp);
        foreach (var row in config.boosterConfig.items)
        {
            var cell = Copy(cellBooster, cellBoosters);
            if (cell is null) break;
            cell.data = row;
            cell.Setup(row.second, row.factor, row.diamond);
        }
        Retire(cellBooster);
        foreach (var row in config.strengthConfig.items)
        {
            var cell = Copy(cellStrength, cellStrengths);
            if (cell is null) break;
            cell.data = row;
            cell.Setup(row.second, row.factor, row.diamond);
        }
        Retire(cellStrength);
    }

    // The popup is shown before the scene first starts it, so the cells are made on whichever comes first.
    protected override void OnStart() => Setup();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        Setup();
        foreach (var cell in cellTimeWarps) cell.UpdateBonus();
    }

    T? Copy<T>(T? original, List<T> made) where T : CellView
    {
        if (original?.template is not { } template)
        {
            Logger.Error<ShopPopup>(Object, "The shop lacks its {0} template", typeof(T).Name);
            return null;
        }
        var copy = template.Instantiate(original.Transform.Parent).Get<T>()!;
        copy.Transform.LocalScale = Vector3.One;
        made.Add(copy);
        return copy;
    }

    static void Retire(CellView? original) => original?.Object.SetActive(false);
}
