using System.Collections.Immutable;

namespace Mirrowfen.Game;

public partial struct SecuredDouble
{
    /// <summary>Units of K, M, B and T, then letter pairs (aa, ab ... eu), each three powers of ten above the last.</summary>
    public static class Unit0
    {
        public static readonly Unit Zero = new(0, "");
        public static readonly Unit Infinity = new(0, "(VeryBIG)");
        public static readonly ImmutableArray<Unit> units = Build();

        public static Unit Find(double value) => Unit.Pick(units, Zero, Infinity, Unit.Magnitude(value));

        static ImmutableArray<Unit> Build()
        {
            var table = ImmutableArray.CreateBuilder<Unit>(120);
            table.AddRange(new Unit(0, ""), new Unit(3, "K"), new Unit(6, "M"), new Unit(9, "B"), new Unit(12, "T"));
            for (var first = 'a'; table.Count < table.Capacity; first++)
            {
                for (var second = first; second <= 'z' && table.Count < table.Capacity; second++)
                    table.Add(new Unit(3 * table.Count, $"{first}{second}"));
            }
            return table.MoveToImmutable();
        }
    }
}
