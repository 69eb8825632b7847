using System.Globalization;
using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>A dropdown of the names of the enumeration that a property of some object holds.</summary>
public sealed class EnumPropertyDropdown : EnumDropdown
{
    public PropertyInfo? field;

    public object? target;

    /// <exception cref="ArgumentException">The property does not hold an enumeration.</exception>
    public void SetUp(object? holder, PropertyInfo property)
    {
        if (!property.PropertyType.IsEnum)
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "{0} is not an enum field", property.Name));
        target = holder;
        field = property;
        SetUp(property.PropertyType);
    }

    /// <summary>Receives the chosen entry; what the choice should do to the property is left to the caller.</summary>
    public void OnValueChanged(int index) { }
}
