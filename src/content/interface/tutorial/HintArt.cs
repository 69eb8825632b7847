/*
 * Keeps the tutorial's drawings and makes sprites of them for TutorialHints.Hint, which calls
 * Hand, Bubble and Ring for each hint it builds. Hint turns the hand and spreads the ring about a
 * mark, so both drawings depend on their canvas's centre.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The tutorial's pictures: a pointing hand, finger up, the ring its taps spread, and the bubble of its words.</summary>
public static class HintArt
{
    // Every piece is outlined first and filled after, so that the outlines meet only round the hand's edge.
    const string HandShapes = """
        <rect x="48" y="6" width="30" height="74" rx="15"/>
        <rect x="30" y="52" width="76" height="62" rx="22"/>
        <rect x="12" y="62" width="40" height="28" rx="14" transform="rotate(28 32 76)"/>
        """;

    /// <summary>
    /// The finger must point straight up, since Hint's rotation is zero for that direction. Its tip
    /// at 6 is 58 above the centre, about 59 at the hint's size of 130, within the reach of 78.
    /// </summary>
    public const string HandSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <g fill="#33261f" stroke="#33261f" stroke-width="12" stroke-linejoin="round">{HandShapes}</g>
          <g fill="#f7c79c">{HandShapes}</g>
          <rect x="34" y="100" width="68" height="14" rx="7" fill="#e3a273"/>
          <path d="M56 16 V44" stroke="#fff0de" stroke-width="7" stroke-linecap="round"/>
          <path d="M78 62 V74 M92 64 V76" stroke="#c98a5e" stroke-width="5" stroke-linecap="round"/>
          <rect x="30" y="112" width="76" height="14" rx="5" fill="#3e9be8" stroke="#33261f" stroke-width="5"/>
        </svg>
        """;

    public const string BubbleSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96">
          <rect x="4" y="10" width="88" height="82" rx="30" fill="#33261f" fill-opacity="0.28"/>
          <rect x="4" y="4" width="88" height="82" rx="30" fill="#fff6e3" stroke="#33261f" stroke-width="6"/>
        </svg>
        """;

    /// <summary>
    /// The dark circle is 14 wide and the white one 8, which leaves a 3 unit rim on both sides.
    /// </summary>
    public const string RingSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="64" cy="64" r="54" fill="none" stroke="#33261f" stroke-opacity="0.35" stroke-width="14"/>
          <circle cx="64" cy="64" r="54" fill="none" stroke="#ffffff" stroke-width="8"/>
        </svg>
        """;

    public static Sprite Ring(World world) => Kit.Sprite(world, "Hint Ring", RingSvg, Vector4.Zero);

    public static Sprite Hand(World world) => Kit.Sprite(world, "Hint Hand", HandSvg, Vector4.Zero);

    /// <summary>
    /// Unlike the others the bubble takes a border, as its panel is sized to the words: 36 from
    /// either side leaves 24 of the 96 between.
    /// </summary>
    public static Sprite Bubble(World world) => Kit.Sprite(world, "Hint Bubble", BubbleSvg, new Vector4(36));
}
