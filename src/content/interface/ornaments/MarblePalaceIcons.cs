/*
 * Holds six SVG drawings of 128 by 128 as constant strings and does nothing else. Most are
 * symmetrical about x 64, so moving a point on one side calls for moving its partner, where x
 * becomes 128 - x. Shapes are painted in the order written, and bases, rims and basins come late
 * where they have to cover the foot of something.
 */
namespace Mirrowfen.Content;

/// <summary>The pictures of the Marble Palace's ornaments in the ornament list.</summary>
static class MarblePalaceIcons
{
    /// <summary>
    /// One change here restyles the outlined shapes of all six drawings, but not the strokes
    /// written out by hand, such as the statue's arm.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// The raised arm is an open line, so its border comes from a 14 wide dark stroke beneath a 6
    /// wide light one, which leaves 4 on each side. Both must follow the same path.
    /// </summary>
    public const string Statue = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="34" y="92" width="60" height="28" rx="4" fill="#d6cfd2" {Outline}/>
          <path d="M46 92 L52 46 H76 L82 92 Z" fill="#f2eee7" {Outline}/>
          <circle cx="64" cy="34" r="12" fill="#f2eee7" {Outline}/>
          <path d="M76 50 L92 22" stroke="#33261f" stroke-width="14" stroke-linecap="round"/>
          <path d="M76 50 L92 22" stroke="#f2eee7" stroke-width="6" stroke-linecap="round"/>
          <circle cx="94" cy="16" r="9" fill="none" stroke="#e9b949" stroke-width="6"/>
        </svg>
        """;

    /// <summary>
    /// The shaft widens from 20 at the top to 28 at the foot. The gold cap reuses the shaft's top
    /// corners, (54, 30) and (74, 30), so the two have to change together.
    /// </summary>
    public const string Obelisk = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="30" y="100" width="68" height="20" rx="4" fill="#f2eee7" {Outline}/>
          <path d="M50 100 L54 30 H74 L78 100 Z" fill="#c99a9a" {Outline}/>
          <path d="M54 30 L64 8 L74 30 Z" fill="#e9b949" {Outline}/>
          <path d="M64 44 V54 M64 64 V74 M64 84 V92" stroke="#8a5a5a" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The water's centre is 4 above the basin's, which leaves 15 units of rim in front and 7
    /// behind. The column follows the water so that it rises out of it.
    /// </summary>
    public const string Fountain = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <ellipse cx="64" cy="90" rx="56" ry="28" fill="#f2eee7" {Outline}/>
          <ellipse cx="64" cy="86" rx="42" ry="17" fill="#4fb8f0"/>
          <rect x="58" y="42" width="12" height="44" fill="#d6cfd2" {Outline}/>
          <path d="M64 40 Q44 24 36 54 M64 40 Q84 24 92 54" fill="none" stroke="#9ee0ff" stroke-width="6" stroke-linecap="round"/>
          <path d="M34 90 Q42 80 50 90 L44 92 Z" fill="#f0a030"/>
        </svg>
        """;

    /// <summary>
    /// Pot and rim come after the trunk, whose end at y 72 disappears behind the rim (66 to 78).
    /// The fronds are thick strokes from one point, (64, 40), in mirrored pairs around an upright
    /// one.
    /// </summary>
    public const string Palm = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M64 72 V40" stroke="#8a6a3e" stroke-width="8"/>
          <path d="M64 40 Q36 20 14 40 M64 40 Q92 20 114 40 M64 40 Q44 8 30 14 M64 40 Q84 8 98 14 M64 40 Q64 14 64 6"
            fill="none" stroke="#4f9f3e" stroke-width="12" stroke-linecap="round"/>
          <path d="M38 74 H90 L82 120 H46 Z" fill="#c8693e" {Outline}/>
          <rect x="32" y="66" width="64" height="12" rx="4" fill="#e9b949" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The streams start 12 below their discs' centres and overlap the outlines. Both end at y 102,
    /// behind the trough that begins at 96 and is painted last.
    /// </summary>
    public const string Cascade = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="16" y="10" width="96" height="76" rx="6" fill="#f2eee7" {Outline}/>
          <rect x="10" y="6" width="108" height="12" rx="4" fill="#e9b949" {Outline}/>
          <circle cx="42" cy="40" r="10" fill="#e9b949" {Outline}/><circle cx="86" cy="50" r="10" fill="#e9b949" {Outline}/>
          <path d="M42 52 V102 M86 62 V102" stroke="#9ee0ff" stroke-width="8" stroke-linecap="round"/>
          <rect x="10" y="96" width="108" height="24" rx="6" fill="#4fb8f0" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The vine hangs as two mirrored curves that meet at (64, 42). Its lower edge is near y 54
    /// where the berries start at 52, so they appear to hang from it.
    /// </summary>
    public const string Pergola = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="22" y="40" width="12" height="80" fill="#f2eee7" {Outline}/>
          <rect x="94" y="40" width="12" height="80" fill="#f2eee7" {Outline}/>
          <rect x="10" y="26" width="108" height="14" rx="3" fill="#9a6a3e" {Outline}/>
          <path d="M20 40 Q40 58 64 42 Q88 58 108 40" fill="none" stroke="#4f9f3e" stroke-width="10" stroke-linecap="round"/>
          <circle cx="46" cy="58" r="6" fill="#7a4aa8"/><circle cx="82" cy="58" r="6" fill="#7a4aa8"/>
        </svg>
        """;
}
