namespace Vantric;

/// <summary>The post-build settings of one iOS variant.</summary>
public sealed class SettingsIOS(string name)
{
    public string name = name;

    public bool active;

    public string projectPath = "iOS";

    public string plistOverridesPath = "Assets/Vantric/PostBuild/Info-overrides.plist";

    public bool bitcode;

    public bool objcException = true;
}
