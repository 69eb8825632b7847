namespace Mirrowfen.Game;

/// <summary>The layer of the home screen's interface.</summary>
public sealed class HomeUI : UIBase<HomeUI>
{
}
