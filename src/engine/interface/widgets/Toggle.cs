namespace Mirrowfen.Engine;

/// <summary>A button that flips between on and off at each click, showing its check mark while on.</summary>
public sealed class Toggle : Button
{
    bool on;
    Graphic? checkmark;

    /// <summary>Raised with the new state whenever it changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => on;
        set
        {
            if (on == value) return;
            on = value;
            ShowMark();
            Changed?.Invoke(on);
        }
    }

    /// <summary>The graphic shown only while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            ShowMark();
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>, as when a screen shows a saved setting.</summary>
    public void SetWithoutNotify(bool value)
    {
        on = value;
        ShowMark();
    }

    protected override void OnClick()
    {
        IsOn = !on;
        base.OnClick();
    }

    void ShowMark()
    {
        if (checkmark is not null) checkmark.Enabled = on;
    }
}
