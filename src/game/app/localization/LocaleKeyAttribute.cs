namespace Mirrowfen.Game;

/// <summary>Marks a field that holds a localization key; only authoring tools read it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocaleKeyAttribute(bool editable, float labelWidth) : Attribute
{
    public static readonly Color DefaultColor = Color.White;

    public bool editable = editable;
    public float labelWidth = labelWidth;
}
