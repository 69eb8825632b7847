namespace Mirrowfen.Engine;

/// <summary>Work that the world does once a frame outside any component: tweens, animators, particles, the interface.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Tick(World world);
}
