namespace Mirrowfen.Game;

public sealed partial class ElderController
{
    /// <summary>The saved elder: the wall-clock end of a paid wake-up run, 0 when none was bought.</summary>
    public sealed class Data : AbstractPersistentData
    {
        public SecuredDouble endTime;
    }
}
