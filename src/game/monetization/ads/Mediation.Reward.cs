using System.Globalization;

namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>The reward a network reports for a video watched to its end; the offer decides what it pays.</summary>
    public readonly struct Reward(string label, int amount)
    {
        public readonly string label = label;
        public readonly int amount = amount;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Reward({0}, {1})", label, amount);
    }
}
