namespace Mirrowfen.Engine;

/// <summary>How a looping tween begins its next round.</summary>
public enum LoopKind
{
    /// <summary>Each round runs from the start again.</summary>
    Restart,

    /// <summary>Rounds alternate forward and back.</summary>
    Yoyo,
}
