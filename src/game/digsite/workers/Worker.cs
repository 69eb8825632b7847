namespace Mirrowfen.Game;

/// <summary>A character that digs: it walks to each block of its row, swings, tires, sleeps and is woken.</summary>
public sealed class Worker : Villager
{
    public WorkerAnimatorController? animator;
    public ParticleSystem? dustParticle;
    public ParticleSystem? sweatParticle;
    public ParticleSystem? zzzParticle;
    public WorkerTappable? tappable;
}
