namespace Mirrowfen.Game;

/// <summary>Base of every walking character: binds it to its village and offers idle, move and congratulation.</summary>
public class Villager : Component
{
    static readonly Vector3 CongratAngles = new(0, -45, 0);

    public NavAgent? navAgent;

    public Village? village;

    // Made once, so that a walk asked for every few seconds does not make a callback each time.
    Action? onIdle;
    Action? onCongrat;
    Action? startCongrat;
    Func<bool>? gridCompleted;

    /// <summary>The live grid of the village's location; none before the village is bound.</summary>
    protected BlockMapLive? Grid => village?.Grid;

    /// <summary>The standable block below the character, where every walk starts; none when it stands over nothing.</summary>
    public BlockData? CurrentBlock => Grid?.GetBlockBellowChar(Transform.Position);

    public virtual void Initialize(Village village)
    {
        this.village = village;
        if (village.SpawnBlock is { } spawn) Transform.Position = spawn.StandPosition;
    }

    public virtual void OnIdle()
    {
    }

    public virtual void OnCongrat()
    {
    }

    public virtual void OnWalk()
    {
    }

    /// <summary>Settles on the current block, then completes; at once when no walk is possible.</summary>
    public void DoIdle(Action? completion)
    {
        var here = CurrentBlock;
        if (navAgent is not null && navAgent.SetDestination(here, here, completion)) OnIdle();
        else completion?.Invoke();
    }

    public void DoMove(BlockData? end)
    {
        if (navAgent is not null && navAgent.SetDestination(CurrentBlock, end, onIdle ??= OnIdle)) OnWalk();
    }

    public void DoMoveToEnd() => DoMove(village?.EndBlock);

    /// <summary>Walks to a celebration spot of its own and cheers there; cheers in place when no spot or way is left.</summary>
    public void DoMoveToCongrat()
    {
        if (Grid is { } grid && PickSpot(grid.WinWalkableBlocks, take: true) is { } spot && navAgent is not null
            && navAgent.SetDestination(CurrentBlock, spot, startCongrat ??= DoCongrat))
        {
            OnWalk();
            return;
        }
        DoCongrat();
    }

    /// <summary>Stands on a celebration spot of its own at once, or stays where it is when none is left, and cheers.</summary>
    public void ForceCongrat()
    {
        if (Grid is { } grid && PickSpot(grid.WinWalkableBlocks, take: true) is { } spot) Transform.Position = spot.StandPosition;
        DoForceCongrat();
    }

    /// <summary>Faces the camera at once and cheers after a delay of its own, so that a crowd does not cheer in step.</summary>
    public void DoForceCongrat()
    {
        Transform.Rotation = Rotations.Euler(CongratAngles);
        Transform.RotateTo(CongratAngles, 0).SetDelay(Dice.Shared.Range(0f, 1f)).OnComplete(onCongrat ??= OnCongrat);
    }

    public void DoCongrat() => StartRoutine(Congratulate());

    /// <summary>
    /// A uniformly chosen spot among those a character can stand on and reach, taken off the list when asked, so that no
    /// other character picks it; none when there is no such spot.
    /// </summary>
    protected static BlockData? PickSpot(List<BlockData> spots, bool take)
    {
        var count = 0;
        foreach (var spot in spots)
        {
            if (spot is { CanStand: true, CanReach: true }) count++;
        }
        if (count == 0) return null;
        var pick = Dice.Shared.Range(0, count);
        for (var i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            if (spot is not { CanStand: true, CanReach: true } || pick-- > 0) continue;
            if (take) spots.RemoveAt(i);
            return spot;
        }
        return null;
    }

    protected override void OnDisable() => Tweens.Kill(Transform);

    IEnumerator<Wait> Congratulate()
    {
        Transform.RotateTo(CongratAngles, 0.5f);
        OnIdle();
        yield return Wait.For(0.5f);
        yield return Wait.Until(gridCompleted ??= () => Grid is not { Completed: false });
        yield return Wait.For(Dice.Shared.Range(0f, 1f));
        OnCongrat();
    }
}
