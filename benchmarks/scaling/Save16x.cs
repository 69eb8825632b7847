namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>The median save, in milliseconds, on a site of 16 times the busiest one's blocks, a share of it dug.</summary>
public sealed class Save16x() : ScalingFigure("save-ms", 16, r => r.SaveMilliseconds);
