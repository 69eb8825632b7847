using System.Collections.Immutable;

namespace Mirrowfen.Game;

public partial struct SecuredDouble
{
    /// <summary>The named units that amounts are shown in: k, m, b, t and on to Ce, three powers of ten apart.</summary>
    public static class Unit2
    {
        public static readonly ImmutableArray<string> Signs =
        [
            "", "k", "m", "b", "t", "q", "Q", "s", "S", "o", "n", "d",
            "u", "Du", "Tr", "Qu", "Qi", "Sx", "Sp", "Oc", "No", "Vi", "Ce",
        ];

        public static readonly Unit Zero = new(0, "");
        public static readonly Unit Infinity = new(0, "(VeryBIG)");
        public static readonly ImmutableArray<Unit> units = [.. Signs.Select((sign, i) => new Unit(3 * i, sign))];

        public static Unit Find(double value) => Unit.Pick(units, Zero, Infinity, Unit.Magnitude(value));
    }
}
