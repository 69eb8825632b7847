namespace Mirrowfen.Game;

/// <summary>Draws a text field as a folder or file picker.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FolderSelectorAttribute : Attribute
{
    public bool relative = true;
    public float labelWith = -1;
    public bool fileSelect;
    public bool showLabel = true;
    public bool coloring = true;
}
