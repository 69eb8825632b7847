namespace Mirrowfen.Game;

/// <summary>A block of the live grid as the saved progress sees it: its cell, what is left, whether it is gone.</summary>
public interface ISavedBlock
{
    Vector3Int Coords { get; }

    SecuredDouble Alpha { get; }

    bool Destroyed { get; }
}
