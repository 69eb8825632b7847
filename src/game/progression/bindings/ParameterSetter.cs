/*
 * Mirrors a parameter into one member of one object: the constructor resolves the member,
 * subscribes and writes once, then each change runs Bind until StopListen.
 */
namespace Mirrowfen.Game;

/// <summary>Writes a parameter's value into a member of a plain object, at once and on every change.</summary>
public sealed class ParameterSetter
{
    readonly IParameter? parameter;
    readonly DataBinder.Wrapper wrapper = new();
    readonly object? target;
    readonly Action<IParameter> onChanged;

    public ParameterSetter(IParameter? parameter, object? target, string? member)
    {
        onChanged = _ => Bind();
        if (parameter is null || target is null || member is null)
        {
            Log.Error("Something is NULL");
            return;
        }
        this.parameter = parameter;
        this.target = target;
        wrapper.Init(target.GetType(), member);
        // Returning here leaves the setter unsubscribed, and a later Bind only logs, because it
        // checks the wrapper again.
        if (!wrapper.IsValid)
        {
            Log.ErrorFormat("Wrong member {0}.{1}", target, member);
            return;
        }
        Listen();
        Bind();
    }

    /// <summary>Listens to the parameter, never twice.</summary>
    public void Listen()
    {
        if (parameter is null) return;
        // Removing a handler that is not there does nothing, so this pair leaves exactly one
        // subscription however often Listen is called.
        parameter.Changed -= onChanged;
        parameter.Changed += onChanged;
    }

    public void StopListen()
    {
        if (parameter is not null) parameter.Changed -= onChanged;
    }

    public void Bind()
    {
        if (target is not null && parameter is not null && wrapper.IsValid) wrapper.SetValue(target, parameter.Value);
        else Log.Error("Some many thing must be wrong");
    }
}
