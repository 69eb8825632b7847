namespace Mirrowfen.Engine;

/// <summary>Quads that share a texture and a clip rectangle, drawn in one call; four vertices a quad.</summary>
public sealed class QuadBatch
{
    public Texture? Texture { get; set; }

    /// <summary>Pixels of the target outside which nothing is drawn, or none.</summary>
    public Rect? Clip { get; set; }

    public List<InterfaceVertex> Vertices { get; } = [];

    public int QuadCount => Vertices.Count / 4;

    public void Reset(Texture? texture, Rect? clip)
    {
        Texture = texture;
        Clip = clip;
        Vertices.Clear();
    }
}
