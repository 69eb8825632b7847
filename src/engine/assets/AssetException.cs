namespace Mirrowfen.Engine;

/// <summary>An asset that is missing or cannot be read; the message names the path and, where known, the field.</summary>
public sealed class AssetException(string message, Exception? inner = null) : Exception(message, inner);
