namespace Mirrowfen.Game;

public sealed partial class Padinator
{
    /// <summary>A top and a bottom inset, in interface units, that apply when all of their conditions hold.</summary>
    public sealed class Pad
    {
        /// <summary>Moves the panel's top edge down.</summary>
        public float top;

        /// <summary>Moves the panel's bottom edge up.</summary>
        public float bottom;

        /// <summary>All must hold; none always holds.</summary>
        public ConditionInfo[] conditions = [];

        /// <summary>Whether the pad applies now; a condition naming nothing is passed over.</summary>
        public bool Accept()
        {
            var result = true;
            foreach (var condition in conditions)
            {
                if (!result) break;
                if (!condition.Exists) continue;
                result = condition.Value;
            }
            return result;
        }

        public override string ToString() => string.Join(" && ", conditions.Select(c => c.ToString()));
    }
}
