namespace Mirrowfen.Game;

/// <summary>Draws an integer as a mask of an enumeration's values, less the values that the masks leave out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BitMaskAttribute : Attribute
{
    public readonly Type enumType;
    public readonly string? label;
    public readonly bool showValue;
    public readonly bool showControl;
    public long mask;

    public BitMaskAttribute(Type type, string? label = null, bool showValue = false, bool showControl = false,
        params long[]? masks)
    {
        if (!type.IsEnum) throw new ArgumentException($"{type.Name} is not an enumeration.", nameof(type));
        enumType = type;
        this.label = label;
        this.showValue = showValue;
        this.showControl = showControl;
        var names = new List<string>();
        var values = new List<long>();
        // Enum.GetValues sorts by value; the fields keep the order they were declared in.
        foreach (var field in type.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
        {
            var value = Convert.ToInt64(field.GetRawConstantValue(), System.Globalization.CultureInfo.InvariantCulture);
            if (masks is not null && masks.Contains(value)) continue;
            names.Add(field.Name);
            values.Add(value);
        }
        Names = [.. names];
        Values = [.. values];
    }

    public string[] Names { get; }

    public long[] Values { get; }
}
