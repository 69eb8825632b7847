namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>The median destroyed block, in microseconds, on a site of 1 times the busiest one's blocks.</summary>
public sealed class BlockDestroy1x() : ScalingFigure("block-destroy-us", 1, r => r.DestroyMicroseconds);
