namespace Mirrowfen.Game;

/// <summary>Adds one more worker to the running location.</summary>
public sealed class WorkerButton : Component
{
    public void OnClicked()
    {
    }
}
