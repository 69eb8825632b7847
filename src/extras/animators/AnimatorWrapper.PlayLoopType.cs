namespace OrvanExtra;

public partial class AnimatorWrapper
{
    /// <summary>How a looping direct play begins its next round.</summary>
    public enum PlayLoopType
    {
        Restart = 0,
        Yoyo = 1,
    }
}
