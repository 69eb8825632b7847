namespace Mirrowfen.Engine;

/// <summary>A sprite as it was given to the atlas: vector art, its size in interface units and its 9-slice borders.</summary>
public sealed record SpriteSource(string Name, string Svg, Vector2 Size, Vector4 Border);
