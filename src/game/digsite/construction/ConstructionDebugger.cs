namespace Mirrowfen.Game;

/// <summary>A part without behaviour, kept so that templates that carry it load.</summary>
public sealed class ConstructionDebugger : ConstructionSub;
