namespace Mirrowfen.Services;

/// <summary>A button of a device alert: pressing it answers the alert with the button's index.</summary>
sealed class AlertButton : Button
{
    public required DeviceDialogs Dialogs { get; init; }

    public required int Index { get; init; }

    protected override void OnClick()
    {
        base.OnClick();
        if (Dialogs.Current?.HasButton(Index) == true) Dialogs.Answer(Index);
    }
}
