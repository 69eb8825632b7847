namespace Mirrowfen.Game;

public sealed partial class PowerUpSpeed
{
    /// <summary>The saved run of the speed power-up: its end and its factor.</summary>
    public sealed class DataExtra : Data
    {
        public SecuredDouble factor;
    }
}
