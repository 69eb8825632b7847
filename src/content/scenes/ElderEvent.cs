using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The elder event's controller in the game scene, with the elder it spawns.</summary>
public static class ElderEvent
{
    public const string Id = "elder";

    public static ElderController Controller() => new() { id = Id, elderPrefab = ElderTemplate.Elder };
}
