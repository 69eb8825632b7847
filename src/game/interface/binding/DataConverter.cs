using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// Converts a bound value to what its target takes: formatted or re-cased text, a parsed number or a truth value.
/// Text is parsed and formatted in the current culture, as the player reads it.
/// </summary>
public sealed partial class DataConverter
{
    // A truth value goes to its target through an object; these two spare a box at every refresh.
    static readonly object True = true;
    static readonly object False = false;

    public Type type = Type.None;

    /// <summary>The composite format of the text conversions.</summary>
    public string format = "{0}";

    /// <summary>The number given when a text does not parse.</summary>
    public double defaultValue;

    public DataConverter Clone() => new() { type = type, format = format, defaultValue = defaultValue };

    public object? Convert(object? data) => Convert(data, type);

    public object? Convert(object? data, Type dtype) => dtype switch
    {
        Type.None => data,
        Type.String or Type.CapitalizedString => Format(data),
        Type.LowerCaseString => Format(data).ToLower(CultureInfo.CurrentCulture),
        Type.UpperCaseString => Format(data).ToUpper(CultureInfo.CurrentCulture),
        Type.Int => Unmasked(data) is int i ? i
            : int.TryParse(Text(data), NumberStyles.Integer, CultureInfo.CurrentCulture, out i) ? i : (int)defaultValue,
        Type.Long => Unmasked(data) is long l ? l
            : long.TryParse(Text(data), NumberStyles.Integer, CultureInfo.CurrentCulture, out l) ? l : (long)defaultValue,
        Type.Float => Unmasked(data) is float f ? f
            : float.TryParse(Text(data), NumberStyles.Float, CultureInfo.CurrentCulture, out f) ? f : (float)defaultValue,
        Type.Double => Unmasked(data) is double d ? d
            : double.TryParse(Text(data), NumberStyles.Float, CultureInfo.CurrentCulture, out d) ? d : defaultValue,
        Type.Bool => IsTrue(data) ? True : False,
        Type.NotBool => IsTrue(data) ? False : True,
        _ => data,
    };

    /// <summary>True when the conversion gives every value of the type back as it is, so that it need not be made.</summary>
    public bool Keeps(System.Type? valueType) => type switch
    {
        Type.None => true,
        Type.Int => valueType == typeof(int),
        Type.Long => valueType == typeof(long),
        Type.Float => valueType == typeof(float),
        Type.Double => valueType == typeof(double),
        Type.Bool => valueType == typeof(bool),
        _ => false,
    };

    // A text shown as it is stays the same string, rather than a new copy of it at every refresh.
    string Format(object? data) =>
        format == "{0}" && data is string text ? text : string.Format(CultureInfo.CurrentCulture, format, data);

    static string Text(object? data) => string.Format(CultureInfo.CurrentCulture, "{0}", Unmasked(data));

    /// <summary>Any number is true when it is not 0; a text is read as a whole number.</summary>
    bool IsTrue(object? data) => Unmasked(data) switch
    {
        null => false,
        bool b => b,
        int i => i != 0,
        string text => int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var n)
            ? n != 0
            : (int)defaultValue != 0,
        var number and (long or short or sbyte or byte or ushort or uint or ulong or float or double or decimal) =>
            System.Convert.ToDouble(number, CultureInfo.InvariantCulture) != 0,
        _ => true,
    };

    // A masked number's text is its unit text ("1.5k"), which would not parse back; its plain value does.
    static object? Unmasked(object? data) => data switch
    {
        SecuredDouble d => d.Value,
        SecuredFloat f => f.Value,
        SecuredInt i => i.Value,
        SecuredLong l => l.Value,
        _ => data,
    };
}
