/*
 * Builds the debug canvas with its quality panel, hidden at first. Build creates the two
 * components before the widgets, because the buttons call them: QualityControl steps the level and
 * gets the opacity slider, and DebugCanvas toggles the panel. Row makes a line for one rendering
 * setting, found by its property name, and Labelled gives it a caption and background. All lines
 * go into one array, whose length sets the panel's height and whose order sets their position from
 * the top.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The debug canvas, which outlives scene loads, over the game's own interface; it holds the quality panel: the level
/// with its steps, a row for each rendering setting, and the panel's opacity.
/// </summary>
public static class QualityPanelView
{
    public const string CanvasName = "Debug Canvas";
    public const string PanelName = "Quality Panel";

    /// <summary>
    /// A line is Width - 60 = 900 wide. Its label runs from 30 to 420 and a control of 960 - 100 -
    /// 420 = 440 from 430 to 870, so widening the label column narrows the controls by the same
    /// amount.
    /// </summary>
    const float Width = 960;
    const float RowHeight = 100;
    /// <summary>
    /// Exceeds RowHeight by 16, which is the gap between lines; it must stay larger than RowHeight
    /// or lines would overlap.
    /// </summary>
    const float RowStep = 116;
    const float LabelWidth = 420;

    /// <summary>Over the game's interface and under the simulated advertisements.</summary>
    const int SortingOrder = 90;

    public static SceneObject Build(World world, KitSprites kit)
    {
        var level = Kit.Line("Level", "High", 50, color: Kit.Ink);
        var slider = DevWidgets.Slider(kit, "Opacity");
        var control = new QualityControl { currentLevel = level.Get<Text>(), alphaSlider = slider.Get<Slider>() };
        var canvas = new DebugCanvas();
        SceneObject[] rows =
        [
            Row(world, kit, "Shadows", nameof(QualitySettings.Shadows)),
            Row(world, kit, "Shadow map", nameof(QualitySettings.ShadowResolution)),
            Row(world, kit, "Shadow cascades", nameof(QualitySettings.ShadowCascades)),
            Row(world, kit, "Vsync frames", nameof(QualitySettings.VSyncCount), [0, 1, 2]),
            Row(world, kit, "Particles", nameof(QualitySettings.Particles)),
            Row(world, kit, "Particle share", nameof(QualitySettings.ParticleDensity)),
            Row(world, kit, "Render scale", nameof(QualitySettings.RenderScale)),
        ];
        // On a 900 wide line, Lower covers 0 to 230, the level name 260 to 640 and Higher 670 to
        // 900.
        var steps = Plain("Steps").Children(
            DevWidgets.Button(kit, "Lower", "Lower", Kit.Alert, control.DecreaseQualityLevel)
                .Place(new Vector2(0, 0.5f), new Vector2(230, RowHeight)),
            level.Place(new Vector2(0.5f, 0.5f), new Vector2(380, 70), new Vector2(0, 4)),
            DevWidgets.Button(kit, "Higher", "Higher", Kit.Buy, control.IncreaseQualityLevel)
                .Place(new Vector2(1, 0.5f), new Vector2(230, RowHeight)));
        var opacity = Labelled(kit, "Opacity Row", "Opacity", slider.Place(new Vector2(1, 0.5f),
            new Vector2(Width - 100 - LabelWidth, 56), new Vector2(-30, 0)));
        // With the seven settings this makes nine lines, so the panel is 140 + 9 * 116 = 1184
        // high. A new entry in rows enlarges the panel by itself.
        SceneObject[] lines = [steps, .. rows, opacity];
        var panel = new SceneObject(PanelName, rect: true)
            .With(new Image { Sprite = kit.Card, Type = ImageType.Sliced, Color = Kit.Paper }, control)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(Width, 140 + lines.Length * RowStep), new Vector2(0, 140));
        var title = Kit.Line("Title", "Quality", 60, color: Kit.Heading)
            .Place(new Vector2(0.5f, 1), new Vector2(600, 80), new Vector2(0, -24));
        // Replaces no earlier placement: the lines get their position only here. The first starts
        // at 110, just under the title that ends at 104, and the ninth ends at 110 + 8 * 116 + 100
        // = 1138, inside the 1184.
        for (var i = 0; i < lines.Length; i++)
            lines[i].Place(new Vector2(0.5f, 1), new Vector2(Width - 60, RowHeight), new Vector2(0, -110 - i * RowStep));
        // The positive offset pushes the button 26 past the panel's top right corner.
        var close = Kit.Button("Close", kit.Round, Kit.Alert, canvas.ToggleQuality)
            .Place(new Vector2(1, 1), new Vector2(100, 100), new Vector2(26, 26))
            .Children(Kit.Icon("Cross", Icons.Close(world)).Fill(20, 22, 20, 14));
        panel.Children(title).Children(lines).Children(close);
        // Only the panel is switched off. DebugCanvas sits on the root, which stays active, so it
        // is still there to bring the panel back.
        panel.SetActive(false);
        return new SceneObject(CanvasName, rect: true)
            .With(new Canvas { SortingOrder = SortingOrder }, canvas)
            .Children(panel);
    }

    /// <summary>A row for one setting with the three controls it may show; the row keeps the one that suits the setting.</summary>
    static SceneObject Row(World world, KitSprites kit, string caption, string property, int[]? choices = null)
    {
        // All three controls are anchored to the same right edge and would cover one another if
        // shown together.
        var size = new Vector2(Width - 100 - LabelWidth, RowHeight - 16);
        var dropdown = DevWidgets.Dropdown(world, kit, "Dropdown").Place(new Vector2(1, 0.5f), size, new Vector2(-30, 0));
        var field = DevWidgets.Field(kit, "Field", InputContent.Decimal).Place(new Vector2(1, 0.5f), size, new Vector2(-30, 0));
        var toggle = DevWidgets.Switch(world, kit, "Toggle")
            .Place(new Vector2(1, 0.5f), new Vector2(RowHeight - 16, RowHeight - 16), new Vector2(-30, 0));
        var row = Labelled(kit, property, caption, dropdown, field, toggle);
        // Passing choices marks the setting as a pick from fixed values, as VSyncCount does with
        // 0, 1 and 2. Without them options is false and optionValues is an empty array, not null.
        return row.With(new QualitySettingProperty
        {
            propertyName = property,
            dropdown = dropdown.Get<Dropdown>(),
            inputfield = field.Get<InputField>(),
            toggle = toggle.Get<Toggle>(),
            options = choices is not null,
            optionValues = choices ?? [],
        });
    }

    static SceneObject Labelled(KitSprites kit, string name, string caption, params SceneObject[] controls)
    {
        var label = Kit.Line("Label", caption, 42, color: Kit.Ink);
        label.Get<Text>()!.Alignment = Alignment.Left;
        return Kit.Panel(name, kit.Card, Color.Hex("#f4e2bf"), blocksPointer: false)
            .Children(label.Place(new Vector2(0, 0.5f), new Vector2(LabelWidth - 30, 70), new Vector2(30, 2)))
            .Children(controls);
    }

    static SceneObject Plain(string name) => new(name, rect: true);
}
