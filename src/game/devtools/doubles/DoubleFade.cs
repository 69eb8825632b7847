namespace Mirrowfen.Game;

/// <summary>How the doubles come in: on unscaled time, which keeps running while they stop the game's.</summary>
static class DoubleFade
{
    /// <summary>Takes the group from clear to opaque over the seconds.</summary>
    public static IEnumerator<Wait> In(FadeGroup? group, float seconds)
    {
        if (group is null) yield break;
        var elapsed = 0f;
        while (elapsed <= seconds)
        {
            group.Alpha = seconds <= 0 ? 1 : elapsed / seconds;
            yield return Wait.Frame;
            elapsed += World.Current.Time.UnscaledDelta;
        }
        group.Alpha = 1;
    }
}
