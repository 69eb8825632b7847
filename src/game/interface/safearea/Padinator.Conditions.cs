using System.Reflection;

namespace Mirrowfen.Game;

public sealed partial class Padinator
{
    /// <summary>The named device conditions a pad can ask for: each public static bool property is one.</summary>
    public static class Conditions
    {
        static readonly Lazy<PropertyInfo[]> properties = new(() => [.. typeof(Conditions)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.CanRead && p.PropertyType == typeof(bool))]);

        public static bool Android => Device.IsAndroid;

        public static bool iOS => Device.IsIPhone;

        /// <summary>A screen that something covers in part.</summary>
        public static bool iPhoneX => Device.iPhoneX;

        public static bool Tablet => Device.IsTablet;

        public static bool AspectBasedTablet => Device.Aspect > 0.7f;

        public static bool LongDevice => Device.Aspect <= 0.5f;

        /// <summary>Advertisements have not been removed by a purchase.</summary>
        [Condition("Has", "Not Has")]
        public static bool BannerAds => Mediation.ShouldShowAds;

        /// <summary>Every condition's name, in declaration order.</summary>
        public static IEnumerable<string> Names => properties.Value.Select(p => p.Name);

        /// <summary>Every condition's name with its words.</summary>
        public static IEnumerable<ConditionPropertyInfo> Infos => properties.Value.Select(p =>
        {
            var words = p.GetCustomAttribute<ConditionAttribute>();
            return new ConditionPropertyInfo(p.Name, words?.Positive ?? ConditionAttribute.DefaultPositive,
                words?.Negative ?? ConditionAttribute.DefaultNegative);
        });

        /// <summary>The condition of exactly that name; none when there is none.</summary>
        public static PropertyInfo? Property(string name) => properties.Value.FirstOrDefault(p => p.Name == name);
    }
}
