namespace Mirrowfen.Game;

public static partial class Analytics
{
    /// <summary>A progression path of up to three parts; a missing part is none.</summary>
    public interface IProgress
    {
        string? Progress01 { get; }

        string? Progress02 { get; }

        string? Progress03 { get; }
    }
}
