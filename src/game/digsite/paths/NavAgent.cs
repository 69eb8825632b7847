/*
 * A request finds a route and stores it with its callback, and one endless routine follows it,
 * reading the shared curPath and index again on each pass. That is why a new request can replace
 * the route while the character is walking. The last block reached, curBlock, decides how the next
 * is approached: on the same level by one step per frame, otherwise by a timed jump.
 */
using vurn.pooling;

namespace Mirrowfen.Game;

/// <summary>Walks or jumps a character along a found route, block by block, and calls back once it has arrived.</summary>
public class NavAgent : Component, ISpawnHandler
{
    static readonly Color PathColor = new(1, 0, 0);

    public ISpeedAnimator? animator;
    public int index;
    public Action? onReachTarget;
    public RoutineHandle? walkRoutine;
    public List<BlockData>? curPath;
    public BlockData? curBlock;
    bool _walking;

    public bool Walking
    {
        get => _walking;
        set
        {
            if (value != _walking)
            {
                _walking = value;
                animator?.ChangeSpeed(value ? EffectiveSpeed : 1);
            }
            // Every step while walking, so that the animation follows a change of speed.
            if (_walking) animator?.ChangeSpeed(EffectiveSpeed);
        }
    }

    /// <summary>
    /// Step length, turning, jump time and animation speed all read this, so an override changes
    /// them together.
    /// </summary>
    public virtual float EffectiveSpeed
    {
        get
        {
            var multiplier = Parameters.Instance?.SpeedMultiplierFinal.Value ?? 1;
            return (GameConfig.Instance.villagerBaseMoveSpeed * multiplier).AsFloat();
        }
    }

    public virtual void OnSpawn()
    {
        index = 0;
        onReachTarget = null;
        walkRoutine = null;
        curPath = null;
        curBlock = null;
        // Raised first so that the setter sees a change and puts the animator back to speed 1;
        // setting false over false would do nothing.
        _walking = true;
        Walking = false;
    }

    /// <summary>Sets off toward the end block; false, with an error line, when no route leads there.</summary>
    public bool SetDestination(BlockData? start, BlockData? end, Action? callback) =>
        SetDestinationNearEnd(start, end, callback, 0);

    /// <summary>Sets off toward the end block and stops that many blocks short of it.</summary>
    public bool SetDestinationNearEnd(BlockData? start, BlockData? end, Action? callback, int removeLast)
    {
        if (PathFinder.AStar(start, end) is not { } path)
        {
            // Leaving here keeps any route already being walked, and its callback, in force.
            Log.ErrorFormat("Cannot find the way from {0} to {1}", Describe(start), Describe(end));
            return false;
        }
        // With removeLast 1 a route of four blocks ends on the third. A count past the route's
        // length empties it, and the routine then counts as arrived without moving.
        for (var i = 0; i < removeLast && path.Count > 0; i++) path.RemoveAt(path.Count - 1);
        curPath = path;
        index = 0;
        onReachTarget = callback;
        // A routine ends when its object is put away; one brought back without a spawn would otherwise stand still.
        if (walkRoutine is not { IsRunning: true }) walkRoutine = StartRoutine(WalkRoutine());
        return true;
    }

    IEnumerator<Wait> WalkRoutine()
    {
        while (true)
        {
            if (curPath is null || index >= curPath.Count)
            {
                curPath = null;
                index = 0;
                Walking = false;
                if (onReachTarget is { } callback)
                {
                    callback();
                    onReachTarget = null;
                }
                // Without this wait an idle walker would loop forever within one frame.
                yield return Wait.Frame;
                continue;
            }
            Walking = true;
            DrawPath();
            var target = curPath[index];
            var flat = target.StandPosition - Transform.Position;
            flat.Y = 0;
            // After a spawn curBlock is null, so the first block goes through the jump branch; at
            // equal height that jump lasts 0 seconds.
            if (curBlock is not null && curBlock.Coords.Y == target.Coords.Y)
            {
                // An exact comparison works because Step assigns the target position itself once
                // it is within reach.
                if (flat != Vector3.Zero)
                {
                    Step(target.StandPosition, flat);
                    yield return Wait.Frame;
                    continue;
                }
            }
            else
            {
                var duration = Jump(target.StandPosition, flat);
                yield return Wait.For(duration);
            }
            // A request made during the jump's wait swaps curPath and resets index, so the block
            // is read from the route now in force.
            curBlock = curPath is { } now && index < now.Count ? now[index] : target;
            index++;
            yield return Wait.Frame;
        }
    }

    void Step(Vector3 to, Vector3 flat)
    {
        var speed = EffectiveSpeed;
        var dt = World.Current.Time.Delta;
        var from = Transform.Position;
        var way = to - from;
        var reach = speed * dt;
        Transform.Position = way.Length() <= reach ? to : from + Vector3.Normalize(way) * reach;
        var facing = Rotations.LookRotation(flat, Vector3.UnitY);
        var current = Transform.Rotation;
        var angle = Rotations.Angle(current, facing);
        var turn = GameConfig.Instance.villagerRotateSpeed * speed * dt;
        // With an angle of 90 and a turn of 9 the slerp covers a tenth. The first case also keeps
        // an angle of 0 out of the division.
        Transform.Rotation = angle <= turn ? facing : Quaternion.Slerp(current, facing, turn / angle);
    }

    /// <summary>
    /// Starts the tweens and returns their length for the routine to wait out. A height difference
    /// of 1 gives d = 1 and one of 32 gives 4, so higher jumps take longer, but less than in
    /// proportion.
    /// </summary>
    float Jump(Vector3 to, Vector3 flat)
    {
        var speed = EffectiveSpeed;
        var dh = Transform.Position.Y - to.Y;
        var d = MathF.Pow(MathF.Abs(dh), 0.4f);
        var duration = d / speed;
        var climbing = dh < 0;
        Transform.JumpTo(to, climbing ? 0.5f * d : 0.66f * dh, 1, duration).SetEase(climbing ? Ease.OutSine : Ease.InSine);
        // A jump straight up or down has no horizontal direction to face, so the rotation stays.
        if (flat != Vector3.Zero) Transform.RotateTo(Rotations.LookRotation(flat, Vector3.UnitY), duration);
        return duration;
    }

    void DrawPath()
    {
        if (!DebugDraw.IsDrawing || curPath is null) return;
        for (var i = 1; i < curPath.Count; i++) DebugDraw.Line(curPath[i - 1].StandPosition, curPath[i].StandPosition, PathColor);
    }

    static string Describe(BlockData? block) => block?.ToString() ?? "none";
}
