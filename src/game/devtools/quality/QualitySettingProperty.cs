/*
 * Binds one static property, found by name through reflection, to whichever of three controls
 * suits its type. Enabling the row runs UpdateOptions, which looks the property up, hooks the
 * controls' events and pushes the current value into a control. An edit returns through the On
 * handlers to Apply, which converts and writes the value, then runs UpdateOptions again. The value
 * itself is never stored here; each pass reads it afresh from the property.
 */
using System.Globalization;
using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>
/// One row of the quality panel: the setting named by <see cref="propertyName"/>, in a dropdown (enumerations, and
/// numbers chosen from <see cref="optionValues"/>), a text field (other numbers) or a toggle (switches).
/// </summary>
public sealed class QualitySettingProperty : Component
{
    const string Tag = "QualitySettingProperty";

    public Dropdown? dropdown;
    public InputField? inputfield;
    public string propertyName = "";
    public bool options;
    public Toggle? toggle;
    public int[] optionValues = [];

    /// <summary>The setting, looked up on first use; none when the settings have no property of that name.</summary>
    public PropertyInfo? property;

    bool lookedUp;
    bool listening;

    /// <summary>The control the row shows, or none before it is set up.</summary>
    public Component? Control { get; private set; }

    /// <summary>Shows the setting's current value in the control that suits its type.</summary>
    public void UpdateOptions()
    {
        // The lookup is tried once even when it fails, so the error is logged once and a later
        // change of propertyName has no effect.
        if (!lookedUp)
        {
            lookedUp = true;
            property = QualityControl.GetProperty(propertyName);
            if (property is null) Logger.Error(Object, Tag, "No property named '{0}'", propertyName);
        }
        if (property is null)
        {
            Object.SetActive(false);
            return;
        }
        Listen();
        var type = property.PropertyType;
        var value = property.GetValue(null);
        // The first match wins, and options matters only for numbers. A property of a type outside
        // these four branches leaves Control as it was.
        if (type.IsEnum) ShowEnum(type, value!);
        else if (IsNumber(type) && options) ShowChoices(value!);
        else if (IsNumber(type)) ShowText(value!);
        else if (type == typeof(bool)) ShowSwitch((bool)value!);
        if (Control is not null && !property.CanWrite) SetInteractable(false);
    }

    public void OnDropdownChanged(int index)
    {
        if (property is null || index < 0) return;
        if (property.PropertyType.IsEnum)
        {
            // The index is a position, not the enumeration's number: with members valued 0, 2 and
            // 4, index 1 applies the member valued 2. GetNames, which fills the list, uses the
            // same order.
            var values = Enum.GetValues(property.PropertyType);
            if (index < values.Length) Apply(values.GetValue(index)!);
        }
        else if (options && index < optionValues.Length)
        {
            Apply(optionValues[index]);
        }
    }

    public void OnInputFieldEndEdit(string text)
    {
        if (property is null) return;
        var type = property.PropertyType;
        if (type == typeof(float) || type == typeof(double))
        {
            // Parsing ignores the player's locale: "0.5" is applied, while "0,5" fails and
            // UpdateOptions puts the current value back in the field.
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) Apply(number);
            else UpdateOptions();
        }
        else if (type == typeof(int) || type == typeof(long))
        {
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)) Apply(number);
            else UpdateOptions();
        }
    }

    public void OnToggleChanged(bool on)
    {
        if (property is not null) Apply(on);
    }

    protected override void OnEnable() => UpdateOptions();

    void Apply(object value)
    {
        if (property!.SetMethod is null)
        {
            Logger.Error(Object, Tag, "No set accessor for property {0}", property.Name);
            return;
        }
        // A chosen int 2 becomes 2f for a float property. An enumeration value passes because it
        // already has the property's type; a bare number would throw here.
        property.SetValue(null, Convert.ChangeType(value, property.PropertyType, CultureInfo.InvariantCulture));
        Logger.Log(Tag, "QualitySettings set {0} to {1}", property.Name, value);
        // The settings may clamp what they are given; the row shows what they took.
        UpdateOptions();
    }

    void ShowEnum(Type type, object value)
    {
        if (!ShowDropdown()) return;
        dropdown!.ClearOptions();
        dropdown.AddOptions(Enum.GetNames(type));
        // Set without notifying, because a change event would lead through Apply back into
        // UpdateOptions. A value that is no defined member, such as a combination of flags, gives
        // index -1.
        dropdown.SetWithoutNotify(Array.IndexOf(Enum.GetValues(type), value));
    }

    void ShowChoices(object value)
    {
        if (!ShowDropdown()) return;
        dropdown!.ClearOptions();
        dropdown.AddOptions(optionValues.Select(v => v.ToString(CultureInfo.InvariantCulture)));
        // Fractions are rounded before the search: 0.7 with the choices 0, 1 and 2 selects index
        // 1. A number missing from the choices gives -1.
        dropdown.SetWithoutNotify(Array.IndexOf(optionValues, Convert.ToInt32(value, CultureInfo.InvariantCulture)));
    }

    void ShowText(object value)
    {
        if (inputfield is null)
        {
            Logger.Error(Object, Tag, "No input field {0} ({1})", Object.Name, propertyName);
            return;
        }
        Show(inputfield);
        var whole = property!.PropertyType == typeof(int) || property.PropertyType == typeof(long);
        inputfield.ContentType = whole ? InputContent.Integer : InputContent.Decimal;
        // Written in the same culture that OnInputFieldEndEdit parses with, so the shown decimal
        // separator is accepted back.
        inputfield.Content = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    void ShowSwitch(bool value)
    {
        if (toggle is null)
        {
            Logger.Error(Object, Tag, "No toogle {0} ({1})", Object.Name, propertyName);
            return;
        }
        Show(toggle);
        toggle.SetWithoutNotify(value);
    }

    /// <summary>
    /// False tells the caller to stop before it touches the missing dropdown; Control then keeps
    /// its earlier value.
    /// </summary>
    bool ShowDropdown()
    {
        if (dropdown is null)
        {
            Logger.Error(Object, Tag, "No dropdown {0} ({1})", Object.Name, propertyName);
            return false;
        }
        Show(dropdown);
        return true;
    }

    /// <summary>Shows the one control and hides the others.</summary>
    void Show(Component control)
    {
        // The controls need separate objects: were two to share one, the later comparison would
        // hide what the earlier one showed.
        foreach (Component? other in new Component?[] { dropdown, inputfield, toggle })
            other?.Object.SetActive(other == control);
        Control = control;
    }

    void SetInteractable(bool on)
    {
        switch (Control)
        {
            case Button button:
                button.Interactable = on;
                break;
            case InputField field:
                field.Interactable = on;
                break;
        }
    }

    void Listen()
    {
        // UpdateOptions comes through here after each edit; without this guard the handlers would
        // pile up and one edit would be applied several times. Controls assigned after the first
        // pass are not heard.
        if (listening) return;
        listening = true;
        if (dropdown is not null) dropdown.Changed += OnDropdownChanged;
        if (inputfield is not null) inputfield.EndEdit += OnInputFieldEndEdit;
        if (toggle is not null) toggle.Changed += OnToggleChanged;
    }

    static bool IsNumber(Type type) => type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double);
}
