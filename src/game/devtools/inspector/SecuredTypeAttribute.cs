namespace Mirrowfen.Game;

/// <summary>How a masked-number field is drawn: with its label, and with the control that edits the plain value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecuredTypeAttribute(bool showLabel, bool showExtraControl) : Attribute
{
    public readonly bool showLabel = showLabel;
    public readonly bool showExtraControl = showExtraControl;
}
