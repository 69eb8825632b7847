/*
 * Each picture is kept as SVG text and turned into a sprite through the atlas the caller passes
 * in, with the icon's name as the lookup key. ScreenEffects hands both methods to its icon
 * templates, which call them while building an icon, so their signature must stay atlas in, sprite
 * out.
 */
namespace Mirrowfen.Game;

/// <summary>The coin and diamond pictures of the currency flights, drawn into the interface atlas on first use.</summary>
public static class CurrencyIcons
{
    /// <summary>
    /// Must differ from the diamond's name, or whichever picture is added first would be found for
    /// both.
    /// </summary>
    public const string CoinName = "Effect Coin";
    public const string DiamondName = "Effect Diamond";

    /// <summary>
    /// The ring's outer edge lies at 28 + 4 / 2 = 30 from the centre, leaving 2 units free on each
    /// side of the 64-unit box.
    /// </summary>
    const string CoinSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <circle cx="32" cy="32" r="28" fill="#ffc933" stroke="#33261f" stroke-width="4"/>
          <circle cx="32" cy="32" r="17" fill="none" stroke="#33261f" stroke-opacity="0.35" stroke-width="3"/>
          <path d="M22 20 A16 16 0 0 1 38 15" fill="none" stroke="#fff6e3" stroke-linecap="round" stroke-width="4"/>
        </svg>
        """;

    const string DiamondSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <path d="M16 8 H48 L60 24 L32 58 L4 24 Z" fill="#9b62d9" stroke="#33261f" stroke-linejoin="round" stroke-width="4"/>
          <path d="M4 24 H60 M24 8 L20 24 L32 58 L44 24 L40 8" fill="none" stroke="#33261f" stroke-opacity="0.35"
                stroke-linejoin="round" stroke-width="3"/>
          <path d="M14 20 L19 12" fill="none" stroke="#fff6e3" stroke-linecap="round" stroke-width="4"/>
        </svg>
        """;

    /// <summary>
    /// The atlas is searched first, so SVG is added only on a miss and later icons share the
    /// sprite.
    /// </summary>
    public static Sprite Coin(Atlas atlas) => atlas.Find(CoinName) ?? atlas.AddSvg(CoinName, CoinSvg);

    public static Sprite Diamond(Atlas atlas) => atlas.Find(DiamondName) ?? atlas.AddSvg(DiamondName, DiamondSvg);
}
