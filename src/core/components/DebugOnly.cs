namespace OrvanExtra;

/// <summary>Removes its object at once outside the development build.</summary>
public sealed class DebugOnly : Component
{
    protected override void OnCreated()
    {
        if (!World.Current.Options.Development) Object.DestroyNow();
    }
}
