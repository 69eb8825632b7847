using System.Reflection;

namespace Mirrowfen.Game;

public sealed partial class Padinator
{
    /// <summary>One named device condition of <see cref="Conditions"/>, possibly negated.</summary>
    public sealed class ConditionInfo
    {
        public bool negate;

        public string propertyName = "";

        // Kept once found; a name that matches nothing is looked up again at each use.
        PropertyInfo? _property;

        /// <summary>Whether the name matches a condition.</summary>
        public bool Exists => Property is not null;

        /// <summary>The named condition now, inverted when negated; false when the name matches nothing.</summary>
        public bool Value => Property is { } property && (bool)property.GetValue(null)! != negate;

        PropertyInfo? Property => _property ??= Conditions.Property(propertyName);

        /// <summary>The condition's word and its name, as "Is iPhoneX", "Not Tablet" or "Has BannerAds".</summary>
        public override string ToString()
        {
            var info = Conditions.Infos.FirstOrDefault(i => i.name == propertyName);
            var word = negate
                ? info?.negative ?? ConditionAttribute.DefaultNegative
                : info?.positive ?? ConditionAttribute.DefaultPositive;
            return $"{word} {propertyName}";
        }
    }
}
