namespace Mirrowfen.Game;

/// <summary>The boost a notice announces.</summary>
public enum NoticeType
{
    /// <summary>The speed boost.</summary>
    Booster = 0,
    Strength = 1,
}
