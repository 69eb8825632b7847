using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// A value computed from an ordered list of sources. A change of a source marks it dirty and is passed on at once;
/// the value itself is computed only when read.
/// </summary>
public abstract class AbstractEvaluator : IEvaluator
{
    protected readonly List<IParameter> parameters = [];
    protected bool dirty = true;
    protected SecuredDouble value;
    readonly Action<IParameter> onSourceChanged;

    protected AbstractEvaluator(string name)
    {
        Name = name;
        onSourceChanged = _ => MarkChanged();
    }

    public event Action<IParameter> Changed = delegate { };

    public virtual string Name { get; set; }

    public virtual SecuredDouble Value
    {
        get => Evaluate();
        set => Log.Error("Setting value for Evaluator is not allowed");
    }

    public virtual string Description => string.Format(CultureInfo.InvariantCulture, "{0} ({1})", Name, GetType().Name);

    public virtual string LongDescription => Description;

    public IReadOnlyList<IParameter> Parameters => parameters;

    public IEnumerator<IParameter> ParameterEnumerator => parameters.GetEnumerator();

    public virtual void Wakeup() { }

    public abstract SecuredDouble Evaluate();

    /// <summary>Appends a source and listens to it; a source already in the list is logged and left as it is.</summary>
    public void AddParameter(IParameter parameter)
    {
        if (parameters.Contains(parameter))
        {
            Log.ErrorFormat("[{0}] already contains {1}", Description, parameter.Description);
            return;
        }
        parameter.Changed += onSourceChanged;
        parameters.Add(parameter);
        MarkChanged();
    }

    public void RemoveParameter(IParameter parameter)
    {
        parameter.Changed -= onSourceChanged;
        parameters.Remove(parameter);
        MarkChanged();
    }

    public void RemoveAllParameters()
    {
        foreach (var parameter in parameters) parameter.Changed -= onSourceChanged;
        parameters.Clear();
        MarkChanged();
    }

    public void TriggerChanged(IParameter parameter) => Changed(parameter);

    void MarkChanged()
    {
        dirty = true;
        Changed(this);
    }
}
