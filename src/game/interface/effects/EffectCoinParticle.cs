namespace Mirrowfen.Game;

/// <summary>The coin particle of authored effect objects; it behaves as <see cref="CoinParticle"/> does.</summary>
public sealed class EffectCoinParticle : CoinParticle;
