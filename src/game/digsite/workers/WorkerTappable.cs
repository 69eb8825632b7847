namespace Mirrowfen.Game;

/// <summary>The tap target of a sleeping worker: a tap wakes it.</summary>
public sealed class WorkerTappable : TapableBehaviour
{
    public Worker? worker;

    /// <summary>Binds the target to its worker and hides it until the worker lies down.</summary>
    public void Init(Worker owner)
    {
        worker = owner;
        Object.SetActive(false);
    }

    public override void OnTapped()
    {
        if (worker is { IsDestroyed: false }) worker.OnAwake();
    }
}
