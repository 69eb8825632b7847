namespace Mirrowfen.Game;

/// <summary>
/// Offers the static members of a type: it has no data, so a binder's path on it starts with a static member. It never
/// announces a change; binders on it read when they are enabled.
/// </summary>
public abstract class StaticDataProvider : SceneDataProvider
{
    public override object? GetData() => null;
}
