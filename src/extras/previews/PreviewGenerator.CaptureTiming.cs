namespace OrvanExtra;

public sealed partial class PreviewGenerator
{
    /// <summary>When the shot is taken after it is asked for.</summary>
    public enum CaptureTiming
    {
        Instant = 0,
        EndOfFrame = 1,
        NextFrame = 2,
        NextSecond = 3,
        NextSecondRealtime = 4,
    }
}
