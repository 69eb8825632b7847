namespace Mirrowfen.Game;

public partial class PowerUp
{
    /// <summary>The saved run of a power-up: its end on the game clock.</summary>
    public class Data : AbstractPersistentData
    {
        public SecuredDouble endTime;
    }
}
