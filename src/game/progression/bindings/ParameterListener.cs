namespace Mirrowfen.Game;

/// <summary>Raises its authored actions with a global parameter, found by name, on enabling and on every change.</summary>
public sealed partial class ParameterListener : Component
{
    [ParameterName] public string parameterName = "";
    public Listener onChanged = new();

    IParameter? parameter;
    readonly Action<IParameter> onParameterChanged;

    public ParameterListener() => onParameterChanged = _ => onChanged.Invoke(parameter!);

    /// <summary>The parameter listened to; none until it is found.</summary>
    public IParameter? Parameter => parameter;

    // Looked up at each enabling until found, so that a listener made before the parameter set still finds it.
    protected override void OnEnable()
    {
        parameter ??= Parameters.Instance?[parameterName];
        if (parameter is null)
        {
            Log.ErrorFormat("Parameter {0} does not exist", parameterName);
            return;
        }
        parameter.Changed += onParameterChanged;
        onChanged.Invoke(parameter);
    }

    protected override void OnDisable()
    {
        if (parameter is not null) parameter.Changed -= onParameterChanged;
    }
}
