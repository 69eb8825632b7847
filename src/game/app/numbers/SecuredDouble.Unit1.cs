using System.Collections.Immutable;

namespace Mirrowfen.Game;

public partial struct SecuredDouble
{
    /// <summary>Units of K, M, B and T, then one unit for every power of ten from e15 on.</summary>
    public static class Unit1
    {
        public static readonly Unit Zero = new(0, "");
        public static readonly Unit Infinity = new(0, "(VeryBIG)");
        public static readonly ImmutableArray<Unit> units =
            [.. Unit0.units.Take(5), .. Enumerable.Range(15, 299).Select(e => new Unit(e, "e" + e))];

        public static Unit Find(double value)
        {
            var magnitude = Unit.Magnitude(value);
            if (magnitude < 15) return Unit.Pick(units, Zero, Infinity, magnitude);
            return magnitude >= units.Length + 5 ? Infinity : units[(int)(magnitude - 10)];
        }
    }
}
