namespace Mirrowfen.Engine;

/// <summary>
/// Pictures asked of the frame being drawn: the screen or a render target, read back by the host once the frame's draw
/// list has been drawn, so that what is read is what the frame showed. Without a drawing device (headless) a request
/// waits until the world ends and is then dropped.
/// </summary>
public sealed class Readbacks
{
    readonly List<(Texture? Target, Action<Picture> Done)> pending = [];
    readonly List<(Texture? Target, Action<Picture> Done)> serving = [];

    /// <summary>How many requests wait for the next drawn frame.</summary>
    public int Pending => pending.Count;

    /// <summary>Asks for the screen (no target) or a render target as the next drawn frame leaves it.</summary>
    public void Request(Texture? target, Action<Picture> done)
    {
        if (target is { IsRenderTarget: false }) throw new ArgumentException("Only a render target or the screen is read back.");
        pending.Add((target, done));
    }

    /// <summary>Reads every waiting request from the device that has just drawn the frame, and hands each its picture.</summary>
    public void Fulfil(IGraphics graphics)
    {
        if (pending.Count == 0) return;
        // A callback may ask again: that request waits for the next frame.
        serving.AddRange(pending);
        pending.Clear();
        foreach (var (target, done) in serving)
        {
            var size = target is null ? graphics.DrawableSize : new Vector2Int(target.Width, target.Height);
            try
            {
                done(new Picture(size.X, size.Y, graphics.ReadPixels(target)));
            }
            catch (Exception e)
            {
                Log.Error($"A read-back of {target?.Name ?? "the screen"} failed: {e.Message}");
            }
        }
        serving.Clear();
    }
}
