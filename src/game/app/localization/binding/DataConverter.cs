using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>Turns a bound value into what its target member takes: formatted or re-cased text, a number or a flag.</summary>
public sealed partial class DataConverter
{
    public Type type;
    public string format = "{0}";
    public double defaultValue;

    public DataConverter Clone() => new() { type = type, format = format, defaultValue = defaultValue };

    public object? Convert(object? data) => Convert(data, type);

    /// <summary>
    /// The value converted as the given type says. Numbers are read and written in the invariant culture: the
    /// values come from authored data and from the game's own texts, never from the player's typing.
    /// </summary>
    public object? Convert(object? data, Type dtype) => dtype switch
    {
        Type.String or Type.CapitalizedString => Format(data),
        Type.LowerCaseString => Format(data).ToLowerInvariant(),
        Type.UpperCaseString => Format(data).ToUpperInvariant(),
        Type.Int => data is int i ? i : int.TryParse(Text(data), Whole, Invariant, out i) ? i : (int)defaultValue,
        Type.Long => data is long l ? l : long.TryParse(Text(data), Whole, Invariant, out l) ? l : (long)defaultValue,
        Type.Float => data is float f ? f : float.TryParse(Text(data), Real, Invariant, out f) ? f : (float)defaultValue,
        Type.Double => data is double d ? d : double.TryParse(Text(data), Real, Invariant, out d) ? d : defaultValue,
        Type.Bool => ToBool(data),
        Type.NotBool => !ToBool(data),
        _ => data,
    };

    const NumberStyles Whole = NumberStyles.Integer;
    const NumberStyles Real = NumberStyles.Float;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    static string Text(object? data) => string.Format(Invariant, "{0}", data);

    bool ToBool(object? data) => data switch
    {
        bool b => b,
        int i => i != 0,
        string text => (int.TryParse(text, Whole, Invariant, out var i) ? i : (int)defaultValue) != 0,
        _ => data is not null,
    };

    string Format(object? data)
    {
        try
        {
            return string.Format(Invariant, format ?? "{0}", data);
        }
        catch (FormatException)
        {
            Logger.Error(nameof(DataConverter), "{0}", $"The format '{format}' cannot be filled; the value is shown as it is.");
            return Text(data);
        }
    }
}
