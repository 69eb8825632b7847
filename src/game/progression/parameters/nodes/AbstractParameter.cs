using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>Base of the values that hold a number of their own.</summary>
public abstract class AbstractParameter : IParameter
{
    protected SecuredDouble value;

    protected AbstractParameter() : this("", 0) { }

    protected AbstractParameter(SecuredDouble value) : this("", value) { }

    protected AbstractParameter(string name) : this(name, 0) { }

    protected AbstractParameter(string name, SecuredDouble value)
    {
        Name = name;
        this.value = value;
    }

    // Starts with a listener that does nothing, so that notifying never needs a check.
    public event Action<IParameter> Changed = delegate { };

    public string Name { get; set; }

    public abstract SecuredDouble Value { get; set; }

    public virtual string Description => string.Format(CultureInfo.InvariantCulture, "{0} ({1})", Name, GetType().Name);

    protected void NotifyChanged() => Changed(this);
}
