namespace Mirrowfen.Engine;

public static partial class QualitySettings
{
    /// <summary>The level taken last and the settings as they stand since.</summary>
    sealed class State(int level)
    {
        public int Level { get; } = level;

        public QualityLevel Values { get; set; } = QualityLevel.All[level];
    }
}
