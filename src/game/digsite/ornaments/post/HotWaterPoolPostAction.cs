/*
 * Sends villagers into a pool in two ways: a watched show walks each to the edge, hops it in and
 * turns it, while a forced show puts them straight on their spots. Villagers and spots pair up by
 * index, so the shorter array sets how many appear. The walks, hops and turns carry this component
 * as their tween target, which lets one kill stop them together.
 */
namespace Mirrowfen.Game;

/// <summary>Villagers walk up to a hot pool one after another, hop in, and sit facing the camera.</summary>
public sealed class HotWaterPoolPostAction : AbstractOrnamentPostAction
{
    public const float WalkSeconds = 1;
    public const float SettleSeconds = 0.5f;

    /// <summary>Where the villagers appear.</summary>
    public Transform? pos0;

    /// <summary>The pool's edge, where each hops in from.</summary>
    public Transform? pos1;

    /// <summary>One spot in the pool for each villager.</summary>
    public Transform[] pos2 = [];

    public AnimatorController[] villagers = [];

    /// <summary>The jump into a spot the given height below: its power and its length in seconds.</summary>
    public static (float Power, float Seconds) Hop(float height) =>
        (height, MathF.Pow(Math.Max(0, height), 0.4f) / 2.5f);

    public override void Hide()
    {
        // Killed first, so that no pending walk completes and starts a hop on a hidden villager.
        Tweens.Kill(this);
        foreach (var villager in villagers) villager.Object.SetActive(false);
    }

    public override void Show()
    {
        Tweens.Kill(this);
        if (pos0 is null || pos1 is null) return;
        for (var i = 0; i < villagers.Length && i < pos2.Length; i++)
        {
            var villager = villagers[i];
            var spot = pos2[i];
            var t = villager.Transform;
            villager.Object.SetActive(true);
            t.Position = pos0.Position;
            Face(t, pos1.Position);
            villager.Walk();
            // The delay is the index in seconds and a walk lasts one, so villager 2 leaves at 2 s,
            // just as villager 1 reaches the edge.
            t.MoveTo(pos1.Position, WalkSeconds).SetDelay(i).SetTarget(this).OnComplete(() => HopIn(villager, spot));
        }
    }

    public override void ForceShow()
    {
        var dice = World.Current.Dice;
        for (var i = 0; i < villagers.Length && i < pos2.Length; i++)
        {
            var villager = villagers[i];
            villager.Object.SetActive(true);
            villager.Transform.Position = pos2[i].Position;
            villager.Walk();
            // Random delays keep the villagers from idling in step.
            this.Delay(dice.Range(0f, 1f), villager.Idle);
        }
    }

    void HopIn(AnimatorController villager, Transform spot)
    {
        var t = villager.Transform;
        // A drop of 1 gives power 1 and 0.4 s; a spot level with or above the edge gives 0 s,
        // since a negative base would make the power NaN.
        var (power, seconds) = Hop(t.Position.Y - spot.Position.Y);
        t.JumpTo(spot.Position, power, 1, seconds).SetEase(Ease.InSine).SetTarget(this);
        var facing = Flat(spot.Position - t.Position);
        // A spot straight below gives no direction to look in, so the villager keeps its rotation.
        var turn = facing == Vector3.Zero ? t.Rotation : Rotations.LookRotation(facing, Vector3.UnitY);
        t.RotateTo(turn, seconds).SetTarget(this).OnComplete(() =>
        {
            villager.Idle();
            t.RotateTo(Rotations.Euler(0, -45, 0), SettleSeconds).SetTarget(this);
        });
    }

    static void Face(Transform t, Vector3 target)
    {
        var facing = Flat(target - t.Position);
        if (facing != Vector3.Zero) t.Rotation = Rotations.LookRotation(facing, Vector3.UnitY);
    }

    /// <summary>
    /// Dropping Y keeps villagers upright; under 0.0001 units of horizontal distance counts as no
    /// direction.
    /// </summary>
    static Vector3 Flat(Vector3 v) => v.X * v.X + v.Z * v.Z < 1e-8f ? Vector3.Zero : v with { Y = 0 };
}
