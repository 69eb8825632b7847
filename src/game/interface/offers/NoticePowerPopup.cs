/*
 * Showing picks one of two badges and a power-up from the notice, then a routine polls that
 * power-up until it is no longer active. The routine reads the shared powerup field, so the field
 * is set before the routine starts.
 */
namespace Mirrowfen.Game;

/// <summary>The small popup that announces a boost just bought and counts its time down; it closes when the boost ends.</summary>
public sealed class NoticePowerPopup : Popup
{
    const float StepSeconds = 0.5f;

    public PowerupIconView? boosterIcon;
    public PowerupIconView? strengthIcon;
    public Text? description;
    public Text? remain;

    /// <summary>The boost announced.</summary>
    public PowerUp? powerup;

    public RoutineHandle remainRoutine;

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        if (data is not NoticeData notice) return;
        boosterIcon?.Hide();
        strengthIcon?.Hide();
        // Drops the fraction, so a factor of 2.5 gives the badge for 2.
        var factor = (int)Math.Truncate(notice.factor);
        if (notice.type == NoticeType.Strength)
        {
            strengthIcon?.Show(factor);
            SetDescription("STRENGTH BOOST\nACTIVATED");
            powerup = PowerUpManager.Instance.videoPower;
        }
        else
        {
            boosterIcon?.Show(factor);
            SetDescription("SPEED BOOST\nACTIVATED");
            powerup = PowerUpManager.Instance.videoSpeed;
        }
        // Without this stop, a repeated show could leave two countdowns running, each able to
        // dismiss the popup.
        remainRoutine.Stop();
        remainRoutine = StartRoutine(IERemain());
    }

    void SetDescription(string content)
    {
        if (description is not null) description.Content = content;
    }

    IEnumerator<Wait> IERemain()
    {
        while (true)
        {
            if (powerup is not { Activated: true })
            {
                Dismiss(true, 0.2f);
                yield break;
            }
            if (remain is not null) remain.Content = powerup.RemainingString;
            // The boost's end is noticed only at the next check, about half a second late at most.
            yield return Wait.For(StepSeconds);
        }
    }
}
