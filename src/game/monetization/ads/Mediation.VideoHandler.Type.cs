namespace Mirrowfen.Game;

/// <summary>The game's one entry point to advertisements.</summary>
public static partial class Mediation
{
    /// <summary>One request for a rewarded video.</summary>
    public sealed partial class VideoHandler
    {
        /// <summary>The rewarded offers of the game; their names are also the labels of the analytics events.</summary>
        public enum Type
        {
            None = 0,
            Offline = 1,
            Gold = 2,
            Speed = 3,
            Power = 4,
            GoldExtra = 5,
            Giant = 6,
            FreeDiamon = 7,
            TimeTravel = 8,
            CostReduce = 9,
            Spin = 10,
            LevelUp = 11,
            OreDiamond = 12,
            OreGold = 13,
            Fairy = 14,
            Manager = 15,
        }
    }
}
