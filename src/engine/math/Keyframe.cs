namespace Mirrowfen.Engine;

/// <summary>One key of a curve: a value at a time with the slopes arriving and leaving, and their weights.</summary>
public readonly record struct Keyframe(
    float Time, float Value, float InTangent = 0, float OutTangent = 0, float InWeight = Keyframe.NeutralWeight,
    float OutWeight = Keyframe.NeutralWeight)
{
    /// <summary>The weight at which a weighted segment is the plain cubic between its keys.</summary>
    public const float NeutralWeight = 1f / 3;
}
