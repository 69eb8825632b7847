namespace Mirrowfen.Engine;

/// <summary>Places its children in a row, left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(0);
