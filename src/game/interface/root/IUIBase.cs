namespace Mirrowfen.Game;

/// <summary>An interface layer that can be shown and hidden and hears the game's start and end.</summary>
public interface IUIBase
{
    bool IsShown();

    bool IsSeparated();

    void Show();

    void Hide();

    void OnGameStart();

    void OnGameEnd();
}
