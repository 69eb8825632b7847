/*
 * Selects the branch that DataConverter.Convert takes; a value outside these names returns the
 * data unchanged, as None does.
 */
namespace Mirrowfen.Game;

public sealed partial class DataConverter
{
    /// <summary>The conversions a converter makes.</summary>
    public enum Type
    {
        None = 0,
        String = 1,
        Int = 2,
        Long = 3,
        Float = 4,
        Double = 5,
        Bool = 6,
        NotBool = 7,
        LowerCaseString = 8,
        UpperCaseString = 9,
        CapitalizedString = 10,
    }
}
