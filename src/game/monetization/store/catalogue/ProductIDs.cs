namespace Mirrowfen.Game;

/// <summary>The ids of the diamond packs that the game itself names.</summary>
public static class ProductIDs
{
    public const string GemPack1 = "gem_pack_1";
    public const string GemPack2 = "gem_pack_2";
    public const string GemPack3 = "gem_pack_3";
    public const string GemPack4 = "gem_pack_4";
    public const string GemPack5 = "gem_pack_5";
}
