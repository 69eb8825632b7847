namespace Mirrowfen.Game;

/// <summary>The save file's player state beside its records: the economy's numbers and the current location.</summary>
public interface IGameSettings : IPersistentDataStorage
{
    SecuredDouble Gold { get; set; }

    SecuredDouble Diamond { get; set; }

    SecuredInt Level { get; set; }

    SecuredDouble XP { get; set; }

    SecuredLong Taps { get; set; }

    string? CurrentLocation { get; set; }
}
