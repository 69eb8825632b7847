namespace Mirrowfen.Game;

public sealed partial class PowerUpPower
{
    /// <summary>The saved run of the strength power-up: its end and its factor.</summary>
    public sealed class DataExtra : Data
    {
        public SecuredDouble factor;
    }
}
