namespace Mirrowfen.Engine;

/// <summary>A tween or a call placed at a time of a sequence.</summary>
struct SequenceItem
{
    public float Start;
    public Tween? Tween;
    public Action? Call;

    /// <summary>The playhead has come to it in the current round.</summary>
    public bool Reached;
}
