namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>The median destroyed block, in microseconds, on a site of 16 times the busiest one's blocks.</summary>
public sealed class BlockDestroy16x() : ScalingFigure("block-destroy-us", 16, r => r.DestroyMicroseconds);
