namespace Mirrowfen.Game;

public sealed partial class PowerUpManager
{
    /// <summary>A running power-up and the seconds it had left when an advertisement began.</summary>
    public sealed class PD(PowerUp powerUp, double remaining)
    {
        public readonly PowerUp powerUp = powerUp;
        public readonly double remaining = remaining;
    }
}
