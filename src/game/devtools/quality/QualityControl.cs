using System.Reflection;
using System.Text;

namespace Mirrowfen.Game;

/// <summary>
/// The quality-settings panel: the current level with buttons to step it, a row for each setting, and a slider for the
/// panel's own opacity. Every change goes straight into the renderer's settings, for this run only.
/// </summary>
public sealed class QualityControl : Component
{
    const string Tag = "QualityControl";

    public Text? currentLevel;

    public Slider? alphaSlider;

    readonly List<QualitySettingProperty> rows = [];
    Action<float>? sliderChanged;

    /// <summary>Every static property of the quality settings, public or not.</summary>
    public static PropertyInfo[] Properties { get; } =
        typeof(QualitySettings).GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);

    public static PropertyInfo[] EnumProperties { get; } = [.. Properties.Where(p => p.PropertyType.IsEnum)];

    public static PropertyInfo? GetProperty(string name) => Properties.FirstOrDefault(p => p.Name == name);

    public void IncreaseQualityLevel()
    {
        QualitySettings.IncreaseLevel();
        ShowCurrentQualityLevel();
    }

    public void DecreaseQualityLevel()
    {
        QualitySettings.DecreaseLevel();
        ShowCurrentQualityLevel();
    }

    /// <summary>The background keeps its colour and takes the value as its opacity.</summary>
    public void OnSliderChanged(float value)
    {
        if (Get<Image>() is { } background) background.Color = background.Color.WithAlpha(value);
    }

    /// <summary>Names the current level and shows every row's setting as it now stands.</summary>
    public void ShowCurrentQualityLevel()
    {
        if (currentLevel is not null) currentLevel.Content = QualitySettings.Names[QualitySettings.GetQualityLevel()];
        rows.Clear();
        Object.GetAllInChildren(rows, includeInactive: true);
        foreach (var row in rows) row.UpdateOptions();
    }

    protected override void OnEnable()
    {
        if (alphaSlider is not null && sliderChanged is null) alphaSlider.Changed += sliderChanged = OnSliderChanged;
        ShowCurrentQualityLevel();
        if (alphaSlider is not null && Get<Image>() is { } background) alphaSlider.Value = background.Color.A;
        LogShadows();
        LogProperties();
    }

    static void LogShadows()
    {
        Logger.Log(Tag, "    QualitySettings.shadowmaskMode: {0},\n            QualitySettings.shadows: {1},\n" +
            "            QualitySettings.shadowResolution: {2},\n            QualitySettings.shadowProjection: {3},\n" +
            "            QualitySettings.shadowDistance: {4},\n            QualitySettings.shadowCascades: {5},\n" +
            "            QualitySettings.shadowNearPlaneOffset: {6}",
            // The renderer bakes nothing, fits its one map around everything lit in view, and offsets the casters.
            "none", QualitySettings.Shadows, QualitySettings.ShadowResolution, "fitted to the view", "the whole view",
            QualitySettings.ShadowCascades, "polygon offset");
        var suns = new List<Sun>();
        World.Current.Scenes.FindAll(suns, includeInactive: true);
        foreach (var sun in suns)
        {
            Logger.Log(Tag, "    l.renderMode: {0},\n                l.shadows: {1}, \n" +
                "                l.shadowResolution: {2},\n                l.shadowStrength: {3}",
                "per vertex", sun.Shadows, QualitySettings.ShadowResolution, 1f);
        }
    }

    static void LogProperties()
    {
        var dump = new StringBuilder("Quality Settings Properties: \n");
        foreach (var property in Properties)
            dump.Append('\t').Append(property.Name).Append(" (").Append(property.PropertyType.Name).Append(") = ")
                .Append(property.GetValue(null)).Append('\n');
        Logger.Log(Tag, "{0}", dump.ToString());
    }
}
