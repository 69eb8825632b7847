using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>Reads another node, or a default without one, and passes that node's changes on as its own.</summary>
public class BridgeParameter : IParameter
{
    protected SecuredDouble defaultValue;
    readonly Action<IParameter> forward;
    IParameter? source;

    public BridgeParameter(string name, IParameter? source, double defaultValue)
    {
        Name = name;
        forward = _ => Changed(this);
        Source = source;
        this.defaultValue = defaultValue;
    }

    public event Action<IParameter> Changed = delegate { };

    public string Name { get; set; }

    /// <summary>Moves the forwarding listener from the old source to the new one; notifies nothing by itself.</summary>
    public IParameter? Source
    {
        get => source;
        set
        {
            if (source is not null) source.Changed -= forward;
            source = value;
            if (source is not null) source.Changed += forward;
        }
    }

    public virtual string Description =>
        string.Format(CultureInfo.InvariantCulture, "{0} ({1}, source={2})", Name, GetType().Name, source?.Name ?? "");

    /// <summary>The source's value, read at every use; a bridge itself cannot be written.</summary>
    public virtual SecuredDouble Value
    {
        get => source?.Value ?? defaultValue;
        set => throw new NotSupportedException($"{Name} ({GetType().Name}) only reads its source.");
    }
}
