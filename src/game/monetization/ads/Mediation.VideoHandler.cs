namespace Mirrowfen.Game;

public static partial class Mediation
{
    public sealed partial class VideoHandler(VideoHandler.Type type, Action? onComplete, Action? onNotComplete)
    {
        public VideoHandler(Type type, Action? onComplete)
            : this(type, onComplete, null)
        {
        }

        public Type type { get; set; } = type;

        /// <summary>Runs when the video has closed after its reward was reported.</summary>
        public Action? onComplete { get; set; } = onComplete;

        /// <summary>Runs when the video did not pay: none available, failed, skipped, or replaced by a newer request.</summary>
        public Action? onNotComplete { get; set; } = onNotComplete;
    }
}
