using vurn.pooling;

namespace Mirrowfen.Game;

/// <summary>
/// A porter who brings one carried ornament: it walks from the village with a model of the ornament's kind in its
/// arms, tosses it onto the ornament's place, walks off to the village's end and goes back to the pool.
/// </summary>
public sealed class Carrier : Component
{
    public const float TurnSeconds = 0.5f;

    public CarrierAnimatorController? animator;
    public NavAgent? navAgent;
    public CarriedModel[] carriedModels = [];

    /// <summary>The village that spawned the carrier.</summary>
    public Village? village;

    /// <summary>The model shown for the current carry.</summary>
    public CarriedModel? currentModel;

    /// <summary>Where each carried model rests in the arms, recorded when the carrier is initialised.</summary>
    public Vector3[] carriedModelLocalPositions = [];

    public void Initialize(Village village)
    {
        animator?.Idle();
        this.village = village;
        if (village.SpawnBlock is { } spawn) Transform.Position = spawn.StandPosition;
        if (carriedModelLocalPositions.Length != carriedModels.Length)
            carriedModelLocalPositions = [.. carriedModels.Select(c => c.model?.Transform.LocalPosition ?? Vector3.Zero)];
        currentModel = null;
        HideAllCarriedModels();
    }

    /// <summary>Shows the model of the kind and sets off to the block; the callback runs once the model is in place.</summary>
    public void DoCarry(BlockData? block, CarriedModel.Type type, SceneObject? target, Action? onPlaced)
    {
        SetupCarriedModel(type);
        StartRoutine(Carrying(block, target, onPlaced));
    }

    public void SetupCarriedModel(CarriedModel.Type type)
    {
        if (carriedModels.FirstOrDefault(c => c.type == type) is not { } match) return;
        currentModel = match;
        match.model?.SetActive(true);
    }

    public void HideAllCarriedModels()
    {
        for (var i = 0; i < carriedModels.Length; i++)
        {
            if (carriedModels[i].model is not { } model) continue;
            Tweens.Kill(model.Transform);
            model.SetActive(false);
            if (i < carriedModelLocalPositions.Length) model.Transform.LocalPosition = carriedModelLocalPositions[i];
        }
    }

    /// <summary>The jump of a tossed model: its power and its length in seconds, for a fall of the given height.</summary>
    public static (float Power, float Seconds) Toss(float drop) => (Math.Max(0, drop) + 0.25f, 0.5f * MathF.Sqrt(Math.Abs(drop)));

    IEnumerator<Wait> Carrying(BlockData? block, SceneObject? target, Action? onPlaced)
    {
        var arrived = false;
        if (navAgent is null || village is null || !navAgent.SetDestination(village.SpawnBlock, block, () => arrived = true))
        {
            // A paid ornament must not wait for a path that will never come: it appears at once and the porter leaves.
            HideAllCarriedModels();
            onPlaced?.Invoke();
            PoolingMaster.Despawn(Object);
            yield break;
        }
        animator?.Carry();
        yield return Wait.Until(() => arrived);

        var held = currentModel?.model;
        var from = held?.Transform.Position ?? Transform.Position;
        var to = target?.Transform.Position ?? from;
        var facing = to - Transform.Position;
        facing.Y = 0;
        if (facing.LengthSquared() > 1e-6f) Transform.RotateTo(Rotations.LookRotation(facing, Vector3.UnitY), TurnSeconds).SetTarget(this);
        yield return Wait.For(TurnSeconds);

        animator?.Idle();
        var (power, seconds) = Toss(from.Y - to.Y);
        if (held is not null && seconds > 0)
        {
            held.Transform.JumpTo(to, power, 1, seconds).SetTarget(held.Transform);
            yield return Wait.For(seconds);
        }
        HideAllCarriedModels();
        onPlaced?.Invoke();

        arrived = false;
        if (!navAgent.SetDestination(block, village.EndBlock, () => arrived = true)
            && !navAgent.SetDestination(block, village.SpawnBlock, () => arrived = true))
            yield break;
        animator?.Walk();
        yield return Wait.Until(() => arrived);
        PoolingMaster.Despawn(Object);
    }
}
