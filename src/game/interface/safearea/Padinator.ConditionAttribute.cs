namespace Mirrowfen.Game;

public sealed partial class Padinator
{
    /// <summary>The words a condition is read with, when it holds and when it is negated.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public sealed class ConditionAttribute(string positive, string negative) : Attribute
    {
        public const string DefaultPositive = "Is";
        public const string DefaultNegative = "Not";

        public string Positive { get; } = positive;

        public string Negative { get; } = negative;
    }
}
