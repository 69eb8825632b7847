/*
 * Holds six SVG drawings, each on a 128 by 128 canvas, as text constants that share one outline
 * style. Fills and positions are written into each drawing, so a colour used in several places has
 * to be changed in each. The class is public and constants are copied into the code that uses
 * them, so another assembly has to be rebuilt to pick up an edited drawing.
 */
namespace Mirrowfen.Content;

/// <summary>The list pictures of the Hunter's Lodge's ornaments.</summary>
public static class HuntersLodgeIcons
{
    /// <summary>
    /// The stroke is centred on a shape's edge, so 3 of its 6 units fall outside. Shapes near the
    /// canvas border need that much room.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// The three logs on the right shrink from 58 to 50 to 38 wide but share the centre x 91, and
    /// each starts where the one below ends (84, then 66). The handle follows the block so that it
    /// stands in front of it.
    /// </summary>
    public const string WoodpileSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="62" y="84" width="58" height="18" rx="8" fill="#9a6a3e" {Outline}/>
          <rect x="66" y="66" width="50" height="18" rx="8" fill="#b07a46" {Outline}/>
          <rect x="72" y="48" width="38" height="18" rx="8" fill="#9a6a3e" {Outline}/>
          <rect x="10" y="74" width="44" height="44" rx="6" fill="#9a6a3e" {Outline}/>
          <ellipse cx="32" cy="74" rx="22" ry="8" fill="#d8b07a" {Outline}/>
          <path d="M30 72 L44 20" stroke="#6b4226" stroke-width="8" stroke-linecap="round"/>
          <path d="M38 18 L58 14 L52 34 Z" fill="#b9b2a8" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The dark opening comes after the lighter panel, which it covers except for a strip along the
    /// edges. The dashed seams are about 18 to 19 long, so the 6 and 5 pattern gives two dashes on
    /// each.
    /// </summary>
    public const string TentSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M64 14 L118 114 H10 Z" fill="#a4683c" {Outline}/>
          <path d="M64 14 L84 114 H44 Z" fill="#c8955a"/>
          <path d="M64 40 L82 114 H46 Z" fill="#3b2a20" {Outline}/>
          <path d="M52 4 L76 30 M76 4 L52 30" stroke="#6b4226" stroke-width="7" stroke-linecap="round"/>
          <path d="M30 86 L40 70 M96 86 L88 70" stroke="#7a4a26" stroke-width="4" stroke-dasharray="6 5"/>
        </svg>
        """;

    /// <summary>
    /// The light laces start at the posts' inner edges, x 24 and 104, and mirror each other about x
    /// 64: 36 pairs with 92, 30 with 98 and 38 with 90. They are painted last to lie over the
    /// hide's outline.
    /// </summary>
    public const string RackSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="12" y="10" width="12" height="110" rx="4" fill="#6b4226" {Outline}/>
          <rect x="104" y="10" width="12" height="110" rx="4" fill="#6b4226" {Outline}/>
          <rect x="8" y="12" width="112" height="12" rx="4" fill="#9a6a3e" {Outline}/>
          <path d="M64 34 Q92 36 92 52 Q100 70 90 90 Q78 106 64 104 Q50 106 38 90 Q28 70 36 52 Q36 36 64 34 Z"
            fill="#c8955a" {Outline}/>
          <path d="M24 50 H36 M24 72 H30 M24 92 H38 M104 50 H92 M104 72 H98 M104 92 H90" stroke="#efe4cc" stroke-width="4"/>
          <ellipse cx="62" cy="68" rx="12" ry="9" fill="#a4683c"/>
        </svg>
        """;

    /// <summary>
    /// The water sits 2 higher than the stone, so the rim shows 13 units in front and 9 behind,
    /// which gives it depth.
    /// </summary>
    public const string PoolSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <ellipse cx="64" cy="86" rx="56" ry="30" fill="#8f8a82" {Outline}/>
          <ellipse cx="64" cy="84" rx="42" ry="19" fill="#4aa8c8"/>
          <path d="M36 62 Q62 26 92 54 L106 42 L104 68 L92 62 Q62 86 36 62 Z" fill="#9a8a5a" {Outline}/>
          <path d="M44 64 Q64 72 88 62" fill="none" stroke="#e88a8a" stroke-width="6" stroke-linecap="round"/>
          <circle cx="48" cy="56" r="4" fill="#33261f"/>
          <ellipse cx="88" cy="92" rx="10" ry="5" fill="#4f8f3a"/>
          <path d="M18 84 V56 M26 84 V62" stroke="#5d8a34" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The posts are plain lines without a fill, so their outline is made by drawing them twice: 14
    /// wide in the dark colour, then 6 wide in brown, which leaves 4 of border on each side. Both
    /// paths must keep the same coordinates.
    /// </summary>
    public const string LookoutSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M18 36 L64 8 L110 36 Z" fill="#56616e" {Outline}/>
          <path d="M30 36 V120 M98 36 V120" stroke="#33261f" stroke-width="14" stroke-linecap="round"/>
          <path d="M30 36 V120 M98 36 V120" stroke="#6b4226" stroke-width="6" stroke-linecap="round"/>
          <rect x="22" y="60" width="84" height="12" rx="3" fill="#9a6a3e" {Outline}/>
          <path d="M26 48 H102" stroke="#9a6a3e" stroke-width="6"/>
          <path d="M50 72 L42 122 M78 72 L86 122" stroke="#efe4cc" stroke-width="8" stroke-linecap="round"/>
          <path d="M46 86 H82 M44 100 H84 M42 114 H86" stroke="#efe4cc" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// Trunk and both blocks of foliage share the centre x 64. The lower block reaches y 88 and
    /// covers the trunk's top 8 units.
    /// </summary>
    public const string MapleSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="54" y="80" width="20" height="42" rx="4" fill="#5e3e26" {Outline}/>
          <rect x="14" y="36" width="100" height="52" rx="16" fill="#c9452f" {Outline}/>
          <rect x="32" y="8" width="64" height="40" rx="14" fill="#e0603a" {Outline}/>
          <path d="M44 22 H62" stroke="#f6b06a" stroke-width="7" stroke-linecap="round"/>
          <path d="M20 118 H34 M94 116 H110" stroke="#e0603a" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;
}
