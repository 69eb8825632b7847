namespace Mirrowfen.Game;

/// <summary>Points the authoring tools at one object to show its inner state.</summary>
public sealed class ObjectInspector : Component
{
    public object? target;
}
