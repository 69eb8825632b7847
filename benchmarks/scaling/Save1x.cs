namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>The median save, in milliseconds, on a site of 1 times the busiest one's blocks, a share of it dug.</summary>
public sealed class Save1x() : ScalingFigure("save-ms", 1, r => r.SaveMilliseconds);
