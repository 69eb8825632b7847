namespace Mirrowfen.Game.Tests.Interface.Popups;

/// <summary>A window of its own type, so that the controller can show it by that type.</summary>
public sealed class PromptWindow : Window;
