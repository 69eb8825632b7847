namespace Mirrowfen.Game;

/// <summary>A live cell of the dig grid: its state, its reservations and the moves a character standing on it has.</summary>
public sealed partial class BlockData : ISavedBlock
{
    public Vector3Int Coords { get; set; }

    public Vector3 Position { get; set; }

    /// <summary>The centre of the top face, where a character standing on the block is placed.</summary>
    public Vector3 StandPosition { get; set; }

    /// <summary>What is left of the block: 1 intact, at or below 0 once dug out.</summary>
    public SecuredDouble Alpha { get; set; }

    public SecuredDouble HP { get; set; }

    public SecuredDouble XP { get; set; }

    public SecuredDouble Gold { get; set; }

    public bool IsColldier { get; set; }

    public int OverrideWeight { get; set; }

    public bool Digable { get; set; }

    public IOreGroup? OreGroup { get; set; }

    /// <summary>The stand blocks a character on this block reaches in one step, in the order they were found.</summary>
    public List<BlockData> Neighbors { get; set; } = [];

    public int G { get; set; }

    public int H { get; set; }

    public int F => G + H;

    public BlockData? Prev { get; set; }

    /// <summary>The nearest obstacle in the character's height above the block.</summary>
    public BlockData? Top { get; set; }

    /// <summary>The worker digging this block.</summary>
    public Component? WillDestroyedBy { get; set; }

    /// <summary>The worker standing on this block while it digs another.</summary>
    public Component? WillStandOnBy { get; set; }

    /// <summary>The worker whose row holds this block.</summary>
    public Component? HeldBy { get; set; }

    public bool Destroyed { get; set; }

    public bool CanStand { get; set; }

    public bool CanReach { get; set; }

    /// <summary>Nothing above keeps the block from being dug; the grid hears every change, to know where stands can be.</summary>
    public bool CanDig
    {
        get => canDig;
        set
        {
            if (canDig == value) return;
            canDig = value;
            blockMapLive?.DigChanged(this);
        }
    }

    /// <summary>The reachable stand blocks from which this block can be dug.</summary>
    public Dictionary<Vector3Int, BlockData> StandOnBlocks { get; set; } = [];

    public BlockMapLive? blockMapLive { get; set; }

    public bool Obstacle => IsColldier || (Digable && !Destroyed);

    public bool CanDestroy => Digable && !Destroyed && CanDig && WillDestroyedBy is null && WillStandOnBy is null
        && HeldBy is null && StandOnBlocks.Count > 0;

    /// <summary>The block's entry in the grid's remaining list, so that leaving it takes no search.</summary>
    internal LinkedListNode<BlockData>? RemainNode { get; set; }

    internal bool InModifiedList { get; set; }

    /// <summary>Scratch of the path search: which search last opened or closed the block, and its place in the queue.</summary>
    internal int OpenedBy { get; set; }

    internal int ClosedBy { get; set; }

    internal int QueueIndex { get; set; }

    internal int QueueOrder { get; set; }

    /// <summary>The reach search that last worked out the block's stand blocks.</summary>
    internal int StandPass { get; set; }

    bool canDig;

    BlockMapLive Grid => blockMapLive ?? throw new InvalidOperationException($"Block {Coords} belongs to no grid.");

    public void Setup(BlockMapLive grid, bool digable, bool collider, int overrideWeight, SecuredDouble hp, SecuredDouble xp,
        SecuredDouble gold, Vector3Int coords, Vector3 position, Vector3 standPosition)
    {
        blockMapLive = grid;
        Digable = digable;
        IsColldier = collider;
        OverrideWeight = overrideWeight;
        HP = hp;
        XP = xp;
        Gold = gold;
        Coords = coords;
        Position = position;
        StandPosition = standPosition;
        Alpha = 1;
        OreGroup = null;
        WillDestroyedBy = null;
        WillStandOnBy = null;
        Destroyed = false;
        Neighbors = [];
        StandOnBlocks = [];
    }

    public void TakeDamage(float damage)
    {
        Alpha = (HP * Alpha - (double)damage) / HP;
        if (Alpha <= 0) DoDestroy();
        else Grid.OnBlockDigged(this);
    }

    public void DoDestroy()
    {
        if (Destroyed) return;
        Destroyed = true;
        OreGroup?.DoDestroy(Coords);
        UpdateTop();
        UpdateCanStand();
        UpdateCanDig();
        RefreshAround();
        Grid.OnBlockDestroyed(this);
    }

    public void ForceDestroy(bool isRestoring)
    {
        if (Destroyed) return;
        Destroyed = true;
        if (OreGroup is { } group)
        {
            if (isRestoring) group.ForceDestroy();
            else group.DoDestroy(Coords);
        }
        Grid.OnBlockForceDestroyed(this);
    }

    /// <summary>The reachable stand block at the cell, unless a worker is digging it.</summary>
    public BlockData? GetStandOnBlock(Vector3Int coords) =>
        StandOnBlocks.TryGetValue(coords, out var block) && block.WillDestroyedBy is null ? block : null;

    /// <summary>
    /// Where to stand to dig this block: beside it on the side the row came from, then on the previous block of the row,
    /// then the usual stand offsets, then the side columns far below. A direction given as a plain cell would pick the
    /// overload by coordinates, so it is passed as a nullable one.
    /// </summary>
    public BlockData? GetStandOnBlock(Vector3Int? direction)
    {
        var topBlocks = Top is { Obstacle: true };
        if (direction is { } d && d != Vector3Int.Zero)
        {
            if (GetStandOnBlock(Coords + Vector3Int.Down - d) is { } beside) return beside;
            if (!topBlocks && GetStandOnBlock(Coords - d) is { } behind) return behind;
        }
        foreach (var s in PathFinder.StandDir)
        {
            if (s.Y == 0 && topBlocks) continue;
            if (GetStandOnBlock(Coords + s) is { } found) return found;
        }
        for (var a = Coords.Y - 3; a > -1; a--)
        {
            foreach (var s in PathFinder.FourDir)
            {
                if (GetStandOnBlock(new Vector3Int(Coords.X + s.X, a, Coords.Z + s.Z)) is { } deep) return deep;
            }
        }
        return null;
    }

    public override string ToString() => $"({Coords.X}, {Coords.Y}, {Coords.Z})";
}
