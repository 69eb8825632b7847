namespace Mirrowfen.Game;

/// <summary>
/// A particle object that shows at a point and calls back two seconds of game time later; it does not hide itself,
/// so its caller gives it back then.
/// </summary>
public class CoinParticle : Component
{
    const float ShowSeconds = 2;

    /// <summary>Shows at the position; shown again before the time is up, it waits afresh and calls only the newest back.</summary>
    public void ShowEffectCoin(Vector3 position, Action? onComplete)
    {
        Transform.Position = position;
        Object.SetActive(true);
        StopAllRoutines();
        StartRoutine(CallBack(onComplete));
    }

    static IEnumerator<Wait> CallBack(Action? onComplete)
    {
        yield return Wait.For(ShowSeconds);
        onComplete?.Invoke();
    }
}
