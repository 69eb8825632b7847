namespace Mirrowfen.Engine;

/// <summary>A component that puts something into the passes of the cameras that see its layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>The world-space box that holds everything it draws.</summary>
    public abstract Box Bounds { get; }

    /// <summary>Adds this frame's draws for one camera's pass.</summary>
    public abstract void Draw(RenderPass pass, in CameraView camera);
}
