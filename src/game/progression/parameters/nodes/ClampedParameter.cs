using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>A bridge that clamps its source's value at every read and writes through to the source.</summary>
public class ClampedParameter(string name, IParameter? source, SecuredDouble min, SecuredDouble max)
    : BridgeParameter(name, source, 0)
{
    public SecuredDouble Min { get; set; } = min;

    public SecuredDouble Max { get; set; } = max;

    public override string Description => string.Format(CultureInfo.InvariantCulture,
        "{0} ({1}, source={2}, min={3}, max={4})", Name, GetType().Name, Source?.Name ?? "", Min.Value, Max.Value);

    public override SecuredDouble Value
    {
        get => SecuredDouble.Clamp(base.Value, Min, Max);
        set
        {
            if (Source is { } target) target.Value = value;
            else Log.ErrorFormat("{0} has no source to write", Name);
        }
    }
}
