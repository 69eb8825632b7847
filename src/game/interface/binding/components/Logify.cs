using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>Gathers pieces into a message and writes it, or a single piece, to the log.</summary>
public sealed class Logify : Component
{
    /// <summary>The composite format that starts the message over.</summary>
    public string clearFormat = "{0}";

    /// <summary>What is put before every appended piece, also the first.</summary>
    public string separator = "\n";

    /// <summary>The message gathered so far.</summary>
    public string msg = "";

    public void Clear(object? data)
    {
        try
        {
            msg = string.Format(CultureInfo.InvariantCulture, clearFormat, data);
        }
        catch (FormatException)
        {
            Logger.Error<Logify>(Object, "The format {0} of {1} does not read", clearFormat, Object.Path);
        }
    }

    public void Append(object? data) => msg = string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", msg, separator, data);

    /// <summary>Appends the data, then writes the whole message.</summary>
    public void Out(object? data)
    {
        Append(data);
        Engine.Log.Info(msg, Object);
    }

    /// <summary>Writes the data alone; the message stays as it is.</summary>
    public void Log(object? data) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}", data), Object);
}
