namespace Mirrowfen.Content;

/// <summary>The golden block at the island's heart: it bobs and turns, and leaps with a shower of sparks when cheered.</summary>
sealed class DemoTreasure : Component
{
    public ParticleSystem? Sparks { get; init; }

    /// <summary>Where the block rests, in its parent's space.</summary>
    public Vector3 Rest { get; init; }

    protected override void OnStart()
    {
        Transform.LocalPosition = Rest;
        Transform.LocalSpinTo(new Vector3(0, 360, 0), 6f).SetEase(Ease.Linear).SetLoops(-1);
        Bob();
    }

    /// <summary>A hop on the spot and a burst of sparks.</summary>
    public void Cheer()
    {
        Tweens.Kill(Transform);
        Transform.LocalPosition = Rest;
        Transform.LocalSpinTo(new Vector3(0, 360, 0), 6f).SetEase(Ease.Linear).SetLoops(-1);
        Transform.LocalJumpTo(Rest, 1.2f, 1, 0.45f).OnComplete(Bob);
        Sparks?.Emit(24);
    }

    void Bob() => Transform.LocalMoveY(Rest.Y + 0.35f, 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.Yoyo);
}
