namespace Mirrowfen.Game;

/// <summary>What a notice announces: the boost and its factor.</summary>
public sealed record NoticeData(NoticeType type, float factor);
