namespace Mirrowfen.Game.Tests.Interface.Popups;

public sealed class PromptWindow : Window;
