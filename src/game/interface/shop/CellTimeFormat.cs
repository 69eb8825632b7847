namespace Mirrowfen.Game;

/// <summary>How a shop cell writes its duration: in seconds, or in whole minutes.</summary>
public enum CellTimeFormat
{
    Seconds = 0,
    Minutes = 1,
}
