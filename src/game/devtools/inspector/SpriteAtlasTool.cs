namespace Mirrowfen.Game;

/// <summary>The atlases that the authoring tools pack sprites into.</summary>
public sealed class SpriteAtlasTool
{
    public List<Atlas> atlas = [];
}
