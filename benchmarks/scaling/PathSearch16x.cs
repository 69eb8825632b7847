namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>The median path search from the village, in microseconds, on a site of 16 times the busiest one's blocks.</summary>
public sealed class PathSearch16x() : ScalingFigure("path-search-us", 16, r => r.SearchMicroseconds);
