using System.Globalization;

namespace OrvanExtra;

/// <summary>Fills a text template with values, numbered placeholders {0}, {1} and so on, into a text of its object.</summary>
public abstract class TextSetterBase : Component
{
    public string? replaceTemplate = "";

    /// <summary>
    /// Writes the template filled with the values, or the template as it stands without any; a template whose
    /// placeholders the values do not fill is logged and shown as it stands.
    /// </summary>
    public void Set(params object?[] arguments)
    {
        var template = replaceTemplate ?? "";
        if (arguments.Length == 0)
        {
            Write(template);
            return;
        }
        try
        {
            Write(string.Format(CultureInfo.InvariantCulture, template, arguments));
        }
        catch (FormatException)
        {
            Log.Error($"The template \"{template}\" of {Object.Path} does not take {arguments.Length} values.", this);
            Write(template);
        }
    }

    /// <summary>Puts the finished text in the target.</summary>
    protected abstract void Write(string text);
}
