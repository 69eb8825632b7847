namespace Mirrowfen.Game;

/// <summary>An object that exists only while authoring: the build step switches it off.</summary>
public sealed class DisableForBuild : Component
{
    public void PrepareForBuild() => Object.SetActive(false);
}
