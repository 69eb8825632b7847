namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>The median path search from the village, in microseconds, on a site of 4 times the busiest one's blocks.</summary>
public sealed class PathSearch4x() : ScalingFigure("path-search-us", 4, r => r.SearchMicroseconds);
