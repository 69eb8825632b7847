namespace Mirrowfen.Game;

/// <summary>Shows a global parameter's value in an interface member, refreshed on every change while enabled.</summary>
public sealed class ParameterBinder : Component
{
    public ParameterSelector parameter = new();
    public DataBinder.Member target = new();
    public DataConverter converter = new();

    readonly Action<IParameter> onChanged;
    IParameter? listened;

    public ParameterBinder() => onChanged = _ => OnParameterChanged();

    /// <summary>Listens to the selected parameter, when it exists, and writes its value at once.</summary>
    public void Listen()
    {
        // A name changed while disabled listens already; enabling must not add the handler a second time.
        StopListen();
        if (parameter.Parameter is not { } node) return;
        listened = node;
        node.Changed += onChanged;
        Bind();
    }

    public void StopListen()
    {
        if (listened is not null) listened.Changed -= onChanged;
        listened = null;
    }

    /// <summary>Writes the parameter's value, converted, into the target member.</summary>
    public void Bind()
    {
        if (parameter.Parameter is not { } node) return;
        var value = node.Value;
        if (converter.type == DataConverter.Type.None) target.SetValue(value);
        else target.SetValue(converter.Convert(value));
    }

    /// <summary>Moves the listening to another set or parameter name; a missing name keeps the old one.</summary>
    public void UpdateParameter(string? parent, string? child)
    {
        StopListen();
        if (parent is not null) parameter.parent = parent;
        if (child is not null) parameter.child = child;
        Listen();
    }

    public void ChangeParent(string parent) => UpdateParameter(parent, null);

    public void ChangeChild(string child) => UpdateParameter(null, child);

    protected override void OnCreated() => target.Init();

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => StopListen();

    void OnParameterChanged()
    {
        if (IsActiveAndEnabled) Bind();
    }
}
