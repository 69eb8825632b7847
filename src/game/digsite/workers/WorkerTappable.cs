namespace Mirrowfen.Game;

/// <summary>The tap target of a sleeping worker: a tap wakes it.</summary>
public sealed class WorkerTappable : TapableBehaviour
{
    public Worker? worker;

    public override void OnTapped()
    {
    }
}
