namespace Mirrowfen.Game;

/// <summary>The shop's free speed boost: the video speed power-up for a watched video.</summary>
public sealed class VideoBoostCell : CellView
{
    public CellTimeFormat format = CellTimeFormat.Minutes;

    /// <summary>The boost's icon, which shows the factor truncated to a whole number.</summary>
    public BoostSpeedIconView? iconView;

    public override void UpdateView()
    {
        iconView?.Show((int)value);
        SetText(durationView, FormatTime(duration, format));
    }

    public override void OnClick()
    {
        var speed = PowerUpManager.Instance.videoSpeed;
        if (speed.Activated)
        {
            Notice("Powerup already activated!");
            return;
        }
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.Speed, () => speed.Activate(duration, value));
    }
}
