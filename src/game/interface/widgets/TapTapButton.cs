namespace Mirrowfen.Game;

/// <summary>A hidden trigger that runs its actions when tapped <see cref="rate"/> times within a second.</summary>
public sealed class TapTapButton : Component, IClickHandler
{
    public int rate = 5;
    public List<Action> onClick = [];
    public int count;

    /// <summary>Wall-clock seconds of the series' first tap.</summary>
    public double stamp;

    public void OnPointerClick(PointerEvent e)
    {
        var now = TimeUtils.CurrentSeconds;
        if (now - stamp > 1)
        {
            count = 0;
            stamp = now;
        }
        count++;
        if (count < rate) return;
        foreach (var action in onClick.ToArray()) action();
        stamp = 0;
    }
}
