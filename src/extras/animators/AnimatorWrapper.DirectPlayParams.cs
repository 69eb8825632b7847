namespace OrvanExtra;

public partial class AnimatorWrapper
{
    /// <summary>How a direct play runs: loops, easing, loop kind and speed.</summary>
    public sealed class DirectPlayParams
    {
        /// <summary>Loops to play instead of the clip's own choice; -1 plays until stopped.</summary>
        public int? overrideLoops;

        public Ease ease = Ease.Linear;
        public PlayLoopType loopType = PlayLoopType.Restart;
        public float speed = 1;
    }
}
