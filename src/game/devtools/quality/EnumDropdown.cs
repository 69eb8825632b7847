namespace Mirrowfen.Game;

/// <summary>A dropdown of the names of an enumeration.</summary>
public class EnumDropdown : AbstractDropdown
{
    public Type? @enum;

    public List<string>? options;

    /// <summary>The enumeration's names, listed the first time and kept.</summary>
    public override List<string> Options => options ??= @enum is null ? [] : [.. Enum.GetNames(@enum)];

    public void SetUp(Type enumType)
    {
        if (@enum != enumType) options = null;
        @enum = enumType;
        SetUp();
    }
}
