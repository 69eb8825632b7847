/*
 * Adds nothing to Window but a type to show and find it by.
 */
namespace Mirrowfen.Game.Tests.Interface.Popups;

public sealed class LevelUpWindow : Window;
