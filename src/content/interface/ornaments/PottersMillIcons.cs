/*
 * Supplies SVG text only: OrnamentIcons.ById maps the Potter's Mill ornaments to these constants,
 * and OrnamentIcons.Assign makes the sprites from them. Each drawing uses a 128 by 128 canvas and
 * is painted from its first element to its last, so parts are joined by letting a later one
 * overlap an earlier one.
 */
namespace Mirrowfen.Content;

/// <summary>The list pictures of the Potter's Mill's ornaments.</summary>
static class PottersMillIcons
{
    /// <summary>
    /// Goes inside tags that set no stroke themselves, as an attribute may stand only once in a
    /// tag.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// The rails are lines, which cannot take an outline, so they are drawn twice: 16 wide in the
    /// dark colour, then 8 wide in brown, leaving 4 of dark on either side. The rungs widen by 4 at
    /// each end, from 48 to 36 on the left, to follow the rails' lean.
    /// </summary>
    public const string LadderSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M34 120 L52 8 M94 120 L76 8" stroke="#33261f" stroke-width="16" stroke-linecap="round"/>
          <path d="M34 120 L52 8 M94 120 L76 8" stroke="#a77a4a" stroke-width="8" stroke-linecap="round"/>
          <path d="M48 30 H80 M44 56 H84 M40 82 H88 M36 106 H92" stroke="#6b4226" stroke-width="7"/>
          <path d="M50 44 Q64 58 78 44 Z" fill="#d27a4e" {Outline}/>
          <path d="M44 96 Q62 112 80 96 Z" fill="#c4683f" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// Built upwards: the disc hides the top of the shaft, and the pot's foot at 58 rests on the
    /// disc, whose centre is at 64.
    /// </summary>
    public const string WheelSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="20" y="96" width="88" height="22" rx="6" fill="#6b4226" {Outline}/>
          <rect x="58" y="64" width="12" height="34" fill="#4a4a50" {Outline}/>
          <ellipse cx="64" cy="64" rx="46" ry="12" fill="#8a8a90" {Outline}/>
          <path d="M42 58 Q38 30 54 22 H74 Q90 30 86 58 Z" fill="#c4683f" {Outline}/>
          <path d="M50 38 Q64 44 78 38" fill="none" stroke="#e08e5c" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// One path draws the stripes of both jars. The shelf comes last and starts at 112, covering
    /// the jars' bottom edge at 116.
    /// </summary>
    public const string JarsSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M22 116 Q10 72 30 50 H34 V34 H54 V50 H58 Q74 72 62 116 Z" fill="#3e8fb8" {Outline}/>
          <path d="M66 116 Q56 84 72 66 V56 H92 V66 Q108 84 98 116 Z" fill="#e6d8b8" {Outline}/>
          <path d="M20 80 H64 M62 92 H102" stroke="#fff6e3" stroke-width="5"/>
          <rect x="8" y="112" width="112" height="10" rx="4" fill="#a77a4a" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The posts start at 40, behind the trough that ends at 46, and the pool is drawn last to
    /// cover the foot of the fall.
    /// </summary>
    public const string FlumeSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M26 40 V118 M90 40 V118" stroke="#6b4226" stroke-width="10" stroke-linecap="round"/>
          <rect x="8" y="22" width="108" height="24" rx="6" fill="#a77a4a" {Outline}/>
          <rect x="16" y="26" width="92" height="8" fill="#6fd0e6"/>
          <rect x="50" y="46" width="16" height="62" fill="#9ee0ff" {Outline}/>
          <ellipse cx="58" cy="112" rx="48" ry="10" fill="#52c0d8" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The box comes after the stems and starts at 78, so it hides their lower ends at 84 and the
    /// flowers seem to grow out of it.
    /// </summary>
    public const string FlowersSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M36 84 V52 M64 84 V40 M92 84 V54" stroke="#3f9a35" stroke-width="7" stroke-linecap="round"/>
          <circle cx="36" cy="46" r="14" fill="#f0533f" {Outline}/>
          <circle cx="64" cy="34" r="14" fill="#ffc933" {Outline}/>
          <circle cx="92" cy="48" r="14" fill="#fff6e3" {Outline}/>
          <rect x="14" y="78" width="100" height="40" rx="6" fill="#d27a4e" {Outline}/>
          <path d="M24 96 H104" stroke="#b9553a" stroke-width="5"/>
        </svg>
        """;

    /// <summary>
    /// The crown is a single closed path whose lower edge zigzags between about 71 and 100 to make
    /// the hanging strands; it is drawn over the trunk.
    /// </summary>
    public const string WillowSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="56" y="62" width="16" height="58" rx="4" fill="#7a5a3a" {Outline}/>
          <path d="M14 96 Q10 30 64 12 Q118 30 114 96 L100 72 L90 100 L78 70 L64 96 L50 70 L38 100 L28 72 Z" fill="#6cc24f"
            {Outline}/>
          <path d="M40 36 Q52 26 64 24" fill="none" stroke="#a8ec8a" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """;
}
