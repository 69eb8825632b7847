using System.Globalization;

namespace OrvanExtra;

/// <summary>
/// Turns the animation events of the animator on its object into authored events. An animation event names the
/// operation with its arguments, as "AnimEventString(hit)", "AnimEventFloat(0.5)" or "AnimEventStringFloat(hit, 0.5)".
/// </summary>
public sealed class EventCatcherAnimation : Component, IAnimationEvents
{
    public EvtStr? stringEvents = new();
    public EvtFl? floatEvents = new();
    public EvtStrFl? stringFloatEvents = new();

    public void AnimEventString(string s) => stringEvents?.Invoke(s);

    public void AnimEventFloat(float f) => floatEvents?.Invoke(f);

    public void AnimEventStringFloat(string s, float f) => stringFloatEvents?.Invoke(s, f);

    /// <summary>Calls the operation that the event names; any other event is not for this relay.</summary>
    public void OnAnimationEvent(string name)
    {
        var open = name.IndexOf('(');
        if (open < 0 || !name.EndsWith(')')) return;
        var operation = name[..open].Trim();
        var arguments = name[(open + 1)..^1];
        switch (operation)
        {
            case nameof(AnimEventString):
                AnimEventString(arguments.Trim());
                break;
            case nameof(AnimEventFloat) when TryNumber(arguments, out var f):
                AnimEventFloat(f);
                break;
            case nameof(AnimEventStringFloat):
                var comma = arguments.LastIndexOf(',');
                if (comma >= 0 && TryNumber(arguments[(comma + 1)..], out var value))
                    AnimEventStringFloat(arguments[..comma].Trim(), value);
                break;
        }
    }

    static bool TryNumber(string text, out float value) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>An authored event of a text.</summary>
    public sealed class EvtStr : SceneEvent<string>;

    /// <summary>An authored event of a number.</summary>
    public sealed class EvtFl : SceneEvent<float>;

    /// <summary>An authored event of a text and a number.</summary>
    public sealed class EvtStrFl : SceneEvent<string, float>;
}
