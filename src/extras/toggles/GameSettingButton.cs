namespace OrvanExtra;

/// <summary>A button that turns a stored on/off game setting over and shows it with the toggle image of its object.</summary>
public sealed class GameSettingButton : Component
{
    public GameSettings.Setting setting;
    public ToggleSprite? toggle;

    /// <summary>The stored value, read with the setting's own default.</summary>
    public bool CurrentSettingValue => GameSettings.GetSettingBool(setting);

    /// <summary>Stores the opposite of the setting's value and shows the value it then has.</summary>
    public void ToggleSetting()
    {
        GameSettings.SetSetting(setting, !CurrentSettingValue);
        toggle?.UpdateSprite(CurrentSettingValue);
    }

    protected override void OnCreated() => this.AutoGet(ref toggle);

    protected override void OnEnable() => toggle?.UpdateSprite(CurrentSettingValue);
}
