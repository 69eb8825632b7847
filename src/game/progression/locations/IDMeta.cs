namespace Mirrowfen.Game;

/// <summary>An authored asset that lists the ids it and its parts carry, so that a check can find a duplicate.</summary>
public interface IDMeta
{
    IEnumerable<(string Id, object Asset)> Meta { get; }
}
