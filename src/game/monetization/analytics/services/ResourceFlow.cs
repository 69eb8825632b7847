namespace Mirrowfen.Game;

/// <summary>Which way a currency moves in a resource event: earned from a source, or spent into a sink.</summary>
public enum ResourceFlow
{
    Source = 1,
    Sink = 2,
}
