using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>Adds one more worker to the running location.</summary>
public sealed class WorkerButton : Component
{
    public void OnClicked()
    {
        var current = SingletonMono<GameController>.Current?.constructionController?.CurrentConstruction;
        (current?.village as Village)?.SpawnWorker(male: false);
    }
}
