namespace OrvanExtra;

/// <summary>
/// A button that turns one stored on/off game setting over and shows its state with the toggle image of its object.
/// The setting is reached through <see cref="read"/> and <see cref="write"/>, which the scene points at the setting.
/// </summary>
public sealed class GameSettingButton : Component
{
    /// <summary>Reads the setting; a setting that cannot be read counts as off.</summary>
    public Func<bool>? read;

    /// <summary>Stores a new value of the setting.</summary>
    public Action<bool>? write;

    public ToggleSprite? toggle;

    public bool CurrentSettingValue => read?.Invoke() ?? false;

    /// <summary>Stores the opposite of the setting's value and shows the value it then has.</summary>
    public void ToggleSetting()
    {
        write?.Invoke(!CurrentSettingValue);
        toggle?.UpdateSprite(CurrentSettingValue);
    }

    protected override void OnCreated() => this.AutoGet(ref toggle);

    protected override void OnEnable() => toggle?.UpdateSprite(CurrentSettingValue);
}
