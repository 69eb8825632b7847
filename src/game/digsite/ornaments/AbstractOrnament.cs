namespace Mirrowfen.Game;

/// <summary>
/// A decoration of a location template, bound to its ornament data: it shows once the dig has gone far enough and the
/// ornament is bought or shows by itself, animated while the player watches and at once when the location loads.
/// </summary>
public abstract class AbstractOrnament : ConstructionSub, IConstructionOrnament
{
    /// <summary>The authored data this ornament shows; required.</summary>
    public OrnamentData? data;

    /// <summary>The follow-up visuals, run in order when the ornament shows.</summary>
    public AbstractOrnamentPostAction[] postActions = [];

    ConstructionSite? listenedSite;
    OrnamentData? listenedData;
    Action<BlockData>? blockHandler;
    Action? unlockHandler;

    /// <summary>Shown in this instance; it is not saved, a new instance starts hidden and restores.</summary>
    public bool Activated { get; private set; }

    /// <summary>The dig has reached the ornament's share, or the site is done.</summary>
    public bool Ready => construction?.site?.blockMapLive is { } grid
        && (grid.Completed || grid.Progress >= (data?.percentRequired ?? 0));

    public bool ShouldActivate => !Activated && Ready && data is not null && (data.Unlocked || data.autoShow);

    /// <summary>Hides the ornament and starts listening to the dig and to the data's unlock.</summary>
    public void Setup()
    {
        Activated = false;
        DoDeactivate();
        Unlisten();
        if (construction?.site is { } site)
        {
            listenedSite = site;
            site.OnBlockDestroyed += blockHandler ??= OnBlockDestroyed;
        }
        if (data is not null)
        {
            listenedData = data;
            data.OnUnlocked += unlockHandler ??= Refresh;
        }
    }

    /// <summary>After the saved grid is back: a due ornament shows at once, others only update their ready flag.</summary>
    public void RestoreData()
    {
        if (ShouldActivate)
        {
            Activated = true;
            DoForceActivate();
        }
        else data?.ChangeReady(Ready);
    }

    public void Activate()
    {
        if (Activated) return;
        Activated = true;
        DoActivate();
    }

    public void ForceActivate()
    {
        if (Activated) return;
        Activated = true;
        DoForceActivate();
    }

    public void Deactivate()
    {
        Activated = false;
        DoDeactivate();
    }

    public void HidePostAction()
    {
        foreach (var action in postActions) action.Hide();
    }

    public void ShowPostAction()
    {
        foreach (var action in postActions) action.Show();
    }

    public void ForceShowPostAction()
    {
        foreach (var action in postActions) action.ForceShow();
    }

    /// <summary>Shows the ornament while the player watches.</summary>
    protected abstract void DoActivate();

    /// <summary>Shows the ornament at once, without animation or sound.</summary>
    protected abstract void DoForceActivate();

    protected abstract void DoDeactivate();

    // The data outlives the instance, so an unlock must not reach an ornament whose location has been replaced.
    protected override void OnDisable() => Unlisten();

    void OnBlockDestroyed(BlockData block) => Refresh();

    void Refresh()
    {
        if (ShouldActivate)
        {
            Activated = true;
            DoActivate();
        }
        else data?.ChangeReady(Ready);
    }

    void Unlisten()
    {
        if (listenedSite is { IsDestroyed: false } && blockHandler is not null) listenedSite.OnBlockDestroyed -= blockHandler;
        if (listenedData is not null && unlockHandler is not null) listenedData.OnUnlocked -= unlockHandler;
        listenedSite = null;
        listenedData = null;
    }
}
