namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>The median save, in milliseconds, on a site of 4 times the busiest one's blocks, a share of it dug.</summary>
public sealed class Save4x() : ScalingFigure("save-ms", 4, r => r.SaveMilliseconds);
