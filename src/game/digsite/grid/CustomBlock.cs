namespace Mirrowfen.Game;

/// <summary>An authoring mark on a scene object that carries a path weight for its cell.</summary>
public sealed class CustomBlock : Component
{
    public int overrideWeight;
}
