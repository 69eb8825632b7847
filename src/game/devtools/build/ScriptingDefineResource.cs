using Mirrowfen.Engine;

namespace OrvanExtra;

/// <summary>The switches of the optional integrations, which the build turns into compile-time symbols.</summary>
public sealed class ScriptingDefineResource
{
    public const string ResourcePath = "ScriptingDefineResource";

    static readonly PerWorld<ScriptingDefineResource?> cached = new(() => null);

    public bool EasyMobilePro;
    public bool GPGS;
    public bool Analytics;
    public bool AppsFlyer;
    public bool FBSDK;
    public bool GA;
    public bool AppLovin;
    public bool EngineAnalytics;
    public bool PublisherSdk;

    /// <summary>The authored switches, loaded once by their resource path; none when the game carries none.</summary>
    public static ScriptingDefineResource? Instance =>
        cached.Value ??= World.Current.Assets.Load<ScriptingDefineResource>(ResourcePath);
}
