namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>The median destroyed block, in microseconds, on a site of 4 times the busiest one's blocks.</summary>
public sealed class BlockDestroy4x() : ScalingFigure("block-destroy-us", 4, r => r.DestroyMicroseconds);
