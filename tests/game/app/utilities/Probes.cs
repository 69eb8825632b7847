namespace Mirrowfen.Game.Probes;

// Kept out of the tests' namespace: interfaces whose names mention tests are not mapped to components.

/// <summary>A contract that components below implement.</summary>
public interface IGlowing
{
    string Colour { get; }
}

/// <summary>Glows by itself.</summary>
public sealed class Lamp : Component, IGlowing
{
    public string Colour { get; init; } = "white";
}

/// <summary>A base that glows, so that it and its descendants are both mapped.</summary>
public abstract class Glow : Component, IGlowing
{
    public string Colour { get; init; } = "orange";
}

/// <summary>Glows through its base.</summary>
public sealed class Candle : Glow;
