/*
 * Turns a string into one styled entry per code point, dropping the tags it recognises. Parse
 * walks the text and offers each '<' to TryTag, which updates the open styles; the characters that
 * follow take their style from these. The open styles live in fields that Parse resets, so an
 * instance can be reused for one text after another but not by two calls at once.
 */
using System.Globalization;

namespace Mirrowfen.Engine;

/// <summary>
/// Reads the tags of a text: &lt;color=#rrggbb&gt; or &lt;color=name&gt;, &lt;b&gt;, &lt;i&gt; and &lt;size=n&gt;, each closed by
/// its &lt;/tag&gt;. A tag that is not one of these, or is malformed, stays in the text as it is written.
/// </summary>
public sealed class RichText
{
    /// <summary>
    /// The last entry of each list is the innermost open tag; closing it brings back the one
    /// before, or the base style when the list is empty.
    /// </summary>
    readonly List<Color32> colors = [];
    readonly List<float> sizes = [];
    int bold;
    int italic;

    /// <summary>The colour names that &lt;color=name&gt; knows; a game adds its own palette.</summary>
    public static Dictionary<string, Color> NamedColors { get; } = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = new Color(1, 0, 0),
        ["green"] = new Color(0, 1, 0),
        ["blue"] = new Color(0, 0, 1),
        ["yellow"] = new Color(1, 0.92f, 0.016f),
        ["orange"] = new Color(1, 0.65f, 0),
        ["grey"] = new Color(0.5f, 0.5f, 0.5f),
        ["gray"] = new Color(0.5f, 0.5f, 0.5f),
        ["clear"] = Color.Clear,
    };

    /// <summary>Turns a text into styled characters; without rich text every character keeps the base style.</summary>
    public void Parse(string content, bool rich, float size, FontWeight weight, List<StyledChar> into)
    {
        into.Clear();
        colors.Clear();
        sizes.Clear();
        bold = italic = 0;
        for (var i = 0; i < content.Length; i++)
        {
            if (rich && content[i] == '<' && TryTag(content, i, out var end))
            {
                // Stops on the '>', which the loop's own increment then steps over.
                i = end;
                continue;
            }
            var codepoint = (int)content[i];
            // A surrogate pair becomes a single entry, and the increment inside the call consumes
            // its second half. A lone surrogate passes through as its own value.
            if (char.IsHighSurrogate(content[i]) && i + 1 < content.Length && char.IsLowSurrogate(content[i + 1]))
                codepoint = char.ConvertToUtf32(content[i], content[++i]);
            var w = weight;
            // Each nested bold tag goes one weight up, so Regular inside two becomes ExtraBold,
            // where it stays.
            for (var b = 0; b < bold; b++) w = Fonts.Bolder(w);
            var tinted = colors.Count > 0;
            // White is only a filler when no colour tag is open; Tinted being false makes
            // GlyphWriter use the text's own colour.
            into.Add(new StyledChar(codepoint, sizes.Count > 0 ? sizes[^1] : size, w, italic > 0,
                tinted ? colors[^1] : new Color32(255, 255, 255), tinted));
        }
    }

    /// <summary>
    /// Returns true only after changing the open styles. On false nothing has changed, end is not
    /// to be used, and the caller keeps the '&lt;' as an ordinary character.
    /// </summary>
    bool TryTag(string text, int start, out int end)
    {
        end = text.IndexOf('>', start);
        if (end < 0) return false;
        var tag = text.AsSpan(start + 1, end - start - 1);
        switch (tag)
        {
            case "b": bold++; return true;
            // A closing tag with nothing open returns false and so stays visible. Each kind is
            // tracked separately, so tags of different kinds may close in any order.
            case "/b": return Pop(ref bold);
            case "i": italic++; return true;
            case "/i": return Pop(ref italic);
            case "/color": return Pop(colors);
            case "/size": return Pop(sizes);
        }
        if (tag.StartsWith("color="))
        {
            if (!TryColor(tag[6..].Trim('"'), out var color)) return false;
            colors.Add(color);
            return true;
        }
        if (tag.StartsWith("size="))
        {
            // The size replaces the base size instead of scaling it. Invariant culture keeps the
            // dot as decimal separator on every machine.
            if (!float.TryParse(tag[5..].Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0)
                return false;
            sizes.Add(size);
            return true;
        }
        return false;
    }

    static bool TryColor(ReadOnlySpan<char> value, out Color32 color)
    {
        color = default;
        if (value.Length > 0 && value[0] == '#')
        {
            var digits = value[1..];
            if (digits.Length is not (6 or 8)
                || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var packed))
                return false;
            // Six digits get a full alpha byte appended, so ff8000 becomes ff8000ff and both
            // lengths unpack as red, green, blue, alpha.
            if (digits.Length == 6) packed = (packed << 8) | 0xff;
            color = new Color32((byte)(packed >> 24), (byte)(packed >> 16), (byte)(packed >> 8), (byte)packed);
            return true;
        }
        // Looks the name up by span without allocating a string, still ignoring case as the
        // dictionary's comparer does.
        var lookup = NamedColors.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!lookup.TryGetValue(value, out var named)) return false;
        color = named;
        return true;
    }

    static bool Pop(ref int depth)
    {
        if (depth == 0) return false;
        depth--;
        return true;
    }

    static bool Pop<T>(List<T> stack)
    {
        if (stack.Count == 0) return false;
        stack.RemoveAt(stack.Count - 1);
        return true;
    }
}
