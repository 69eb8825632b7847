namespace Mirrowfen.Engine;

/// <summary>Where a pooled tween is in its life.</summary>
enum TweenState : byte
{
    Idle,
    Playing,
    Ended,
}
