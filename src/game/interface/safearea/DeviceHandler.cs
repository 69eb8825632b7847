namespace Mirrowfen.Game;

/// <summary>Hands a device condition's value to an authored event as it starts: to show an object only on tablets, say.</summary>
public sealed class DeviceHandler : Component
{
    public Padinator.ConditionInfo condition = new();

    public BoolEvent? action;

    protected override void OnStart() => action?.Invoke(condition.Value);
}
