namespace Mirrowfen.Game;

public sealed partial class PowerUpManager
{
    /// <summary>A running power-up, the seconds it had left when an advertisement began, and the factor it ran with.</summary>
    public sealed class PD(PowerUp powerUp, double remaining, SecuredDouble factor)
    {
        public readonly PowerUp powerUp = powerUp;
        public readonly double remaining = remaining;
        public readonly SecuredDouble factor = factor;
    }
}
