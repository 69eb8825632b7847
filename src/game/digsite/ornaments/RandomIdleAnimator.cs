namespace Mirrowfen.Game;

/// <summary>Plays one of two idle variations on a decorative character every few seconds, chosen by chance.</summary>
public sealed class RandomIdleAnimator : Component
{
    public const string IdleParam = "Idle";
    public const string Idle1Param = "Idle1";
    public const string Idle2Param = "Idle2";

    public Animator? animator;
    public float minInterval = 5;
    public float maxInterval = 10;

    public void Idle() => Set(IdleParam);

    public void Idle1() => Set(Idle1Param);

    public void Idle2() => Set(Idle2Param);

    public void ResetAllTrigger()
    {
        if (animator is null) return;
        animator.ResetTrigger(IdleParam);
        animator.ResetTrigger(Idle1Param);
        animator.ResetTrigger(Idle2Param);
    }

    // Started with each activation, since deactivating the object stops its routines.
    protected override void OnEnable() => StartRoutine(Varying());

    void Set(string trigger)
    {
        ResetAllTrigger();
        animator?.SetTrigger(trigger);
    }

    IEnumerator<Wait> Varying()
    {
        var dice = World.Current.Dice;
        while (true)
        {
            yield return Wait.For(dice.Range(minInterval, maxInterval));
            if (dice.Value < 0.5f) Idle1();
            else Idle2();
        }
    }
}
