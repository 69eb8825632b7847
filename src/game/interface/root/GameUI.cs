namespace Mirrowfen.Game;

/// <summary>The layer of the game screen's interface.</summary>
public sealed class GameUI : UIBase<GameUI>
{
    public override void OnGameStart() { }

    public override void OnGameEnd() { }

    // A restart button may be authored on the layer; the game has nothing to restart.
    public void OnRestartPressed() { }
}
