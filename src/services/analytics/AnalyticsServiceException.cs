namespace Mirrowfen.Services;

/// <summary>A call that an analytics stand-in refused, as its service would have.</summary>
public sealed class AnalyticsServiceException(string message) : Exception(message);
