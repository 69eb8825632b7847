namespace OrvanExtra;

/// <summary>Deactivates its object before its first frame, so that it is seen while authoring but not in play.</summary>
public sealed class InactiveIngame : Component
{
    protected override void OnStart() => Object.SetActive(false);
}
