namespace Mirrowfen.Engine;

/// <summary>Places its children in a column, top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(1);
