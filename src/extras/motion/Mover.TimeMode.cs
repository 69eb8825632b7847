namespace OrvanExtra;

public partial class Mover
{
    /// <summary>Whether a way takes a set time or follows from a speed.</summary>
    public enum TimeMode
    {
        SpeedBased = 0,
        TimeBased = 1,
    }
}
