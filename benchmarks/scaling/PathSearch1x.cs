namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>The median path search from the village, in microseconds, on a site of 1 times the busiest one's blocks.</summary>
public sealed class PathSearch1x() : ScalingFigure("path-search-us", 1, r => r.SearchMicroseconds);
