/*
 * Tests single rows of the quality panel and the enum dropdown without the panel around them. Row
 * builds a QualitySettingProperty with its three possible controls and adds it to a TestWorld,
 * which sets the row up at once. The tests then read the control it chose, call its change
 * handlers directly, and check both QualitySettings and the logged errors.
 */
using System.Reflection;

namespace Mirrowfen.Game.Tests.Devtools.Quality;

public sealed class QualityRowTests
{
    /// <summary>
    /// The row's fields are filled before the object joins the world, because joining triggers the
    /// set-up that reads them. A setting that the row should show must therefore also be assigned
    /// before this call.
    /// </summary>
    static QualitySettingProperty Row(TestWorld world, string property, bool options = false, int[]? values = null)
    {
        var dropdown = new Dropdown();
        var field = new InputField();
        var toggle = new Toggle();
        var row = new QualitySettingProperty
        {
            propertyName = property,
            dropdown = dropdown,
            inputfield = field,
            toggle = toggle,
            options = options,
            optionValues = values ?? [],
        };
        world.Add(new SceneObject(property, rect: true).With(row).Children(
            new SceneObject("Dropdown", rect: true).With(dropdown),
            new SceneObject("Field", rect: true).With(field),
            new SceneObject("Toggle", rect: true).With(toggle)));
        return row;
    }

    static IEnumerable<string> Errors(TestWorld world) =>
        world.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    [Fact]
    public void A_row_naming_a_setting_that_does_not_exist_disappears()
    {
        using var world = new TestWorld();
        var row = Row(world, "Nope");
        // An unknown property is no exception: the row logs an error and switches its own object
        // off.
        Assert.False(row.Object.ActiveSelf);
        Assert.Contains(Errors(world), e => e.Contains("No property named 'Nope'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_number_chosen_from_fixed_values_shows_no_choice_when_the_setting_is_none_of_them()
    {
        using var world = new TestWorld();
        // 3 is not among the offered 0, 1 and 2, so the dropdown must show index -1 and leave the
        // setting alone.
        QualitySettings.VSyncCount = 3;
        var row = Row(world, nameof(QualitySettings.VSyncCount), options: true, values: [0, 1, 2]);
        Assert.Same(row.dropdown, row.Control);
        Assert.Equal(["0", "1", "2"], row.dropdown!.Options);
        Assert.Equal(-1, row.dropdown.Value);

        // The argument is an index into the fixed values, not the value itself; here entry 2
        // happens to hold 2.
        row.OnDropdownChanged(2);
        Assert.Equal(2, QualitySettings.VSyncCount);
        Assert.Equal(2, row.dropdown.Value);
    }

    [Fact]
    public void A_read_only_setting_logs_its_missing_setter_and_keeps_its_value()
    {
        using var world = new TestWorld();
        var row = Row(world, nameof(QualitySettings.ShadowCascades));
        // The property has no setter, so the edit ends in a logged error and the cascade count
        // stays 1.
        row.OnInputFieldEndEdit("2");
        Assert.Equal(1, QualitySettings.ShadowCascades);
        Assert.Contains(Errors(world), e => e.Contains("No set accessor for property ShadowCascades", StringComparison.Ordinal));
    }

    [Fact]
    public void A_row_without_the_control_its_setting_needs_logs_which_one_is_missing()
    {
        using var world = new TestWorld();
        // Particles is a boolean and needs a toggle, but no control is assigned. Control stays
        // null, and the error names both the object and the property.
        var row = new QualitySettingProperty { propertyName = nameof(QualitySettings.Particles) };
        world.Add(new SceneObject("Bare", rect: true).With(row));
        Assert.Null(row.Control);
        Assert.Contains(Errors(world), e => e.Contains("No toogle Bare (Particles)", StringComparison.Ordinal));
    }

    [Fact]
    public void An_enumeration_dropdown_lists_the_names_and_refuses_a_property_of_another_type()
    {
        using var world = new TestWorld();
        var dropdown = new Dropdown();
        var holder = new EnumPropertyDropdown { dropdown = dropdown };
        world.Add(new SceneObject("Enum", rect: true).With(dropdown, holder));

        holder.SetUp(null, QualityControl.GetProperty(nameof(QualitySettings.ShadowResolution))!);
        Assert.Equal(["Low", "Medium", "High", "VeryHigh"], dropdown.Options);
        // A second set-up replaces the entries of the first instead of adding to them. Without a
        // property, the names come from the type given.
        holder.SetUp(typeof(ShadowQuality));
        Assert.Equal(["Disable", "HardOnly", "All"], dropdown.Options);

        var cascades = QualityControl.GetProperty(nameof(QualitySettings.ShadowCascades))!;
        var error = Assert.Throws<ArgumentException>(() => holder.SetUp(null, cascades));
        Assert.Equal("ShadowCascades is not an enum field", error.Message);
        Assert.Equal([nameof(QualitySettings.Shadows), nameof(QualitySettings.ShadowResolution)],
            QualityControl.EnumProperties.Select(p => p.Name));
    }
}
