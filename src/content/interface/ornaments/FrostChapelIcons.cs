/*
 * Holds six 128 by 128 SVG drawings as constant strings, with no state or methods. SVG paints
 * elements in document order, so later shapes cover earlier ones, and several drawings rely on
 * this to hide joints and loose ends. Reordering elements changes the picture even when no
 * coordinate does.
 */
namespace Mirrowfen.Content;

/// <summary>The pictures of the Frost Chapel's ornaments in the ornament list.</summary>
static class FrostChapelIcons
{
    /// <summary>
    /// Must remain a const string: the drawings interpolate it and are constants themselves, which
    /// C# allows only when each inserted value is a constant string.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// The lantern starts at y 56 - 36 = 20 and overlaps the post's top by 4, so no gap shows
    /// between them.
    /// </summary>
    public const string LampSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="58" y="52" width="12" height="58" fill="#39404c" {Outline}/>
          <rect x="40" y="108" width="48" height="14" rx="5" fill="#a9b2bd" {Outline}/>
          <rect x="44" y="20" width="40" height="36" rx="6" fill="#ffcf6a" {Outline}/>
          <path d="M36 22 L64 6 L92 22 Z" fill="#39404c" {Outline}/>
          <path d="M40 16 Q64 0 88 16" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// Body and head overlap from y 62 to 68. The red band, 10 thick around y 66, covers 61 to 71
    /// and hides that seam.
    /// </summary>
    public const string SnowmanSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="64" cy="92" r="30" fill="#f7fbff" {Outline}/>
          <circle cx="64" cy="46" r="22" fill="#f7fbff" {Outline}/>
          <rect x="44" y="8" width="40" height="18" rx="3" fill="#39404c" {Outline}/>
          <path d="M44 66 H84" stroke="#e0483e" stroke-width="10" stroke-linecap="round"/>
          <circle cx="56" cy="42" r="4" fill="#33261f"/><circle cx="72" cy="42" r="4" fill="#33261f"/>
          <path d="M64 50 L84 54 L64 56 Z" fill="#f08a2a"/>
        </svg>
        """;

    public const string IceHoleSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <ellipse cx="64" cy="84" rx="58" ry="32" fill="#f7fbff" {Outline}/>
          <ellipse cx="64" cy="84" rx="30" ry="15" fill="#2f7fb0" {Outline}/>
          <path d="M40 64 Q60 30 86 56 L98 44 L98 70 L86 62 Q62 84 40 64 Z" fill="#c9d3dc" {Outline}/>
          <path d="M46 66 Q62 76 84 62" fill="none" stroke="#f08a7a" stroke-width="6" stroke-linecap="round"/>
          <circle cx="52" cy="58" r="4" fill="#33261f"/>
        </svg>
        """;

    /// <summary>
    /// The block joints come before the doorway, which then hides the part of the y 100 line
    /// between x 46 and 82.
    /// </summary>
    public const string IglooSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M8 112 Q8 24 64 24 Q120 24 120 112 Z" fill="#f7fbff" {Outline}/>
          <path d="M16 84 H112 M12 100 H116 M26 64 H102 M64 24 V44 M40 44 V64 M88 44 V64 M52 64 V84 M80 64 V84"
            stroke="#bfe4f2" stroke-width="5"/>
          <path d="M46 112 V94 Q64 76 82 94 V112 Z" fill="#ffb85a" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The chimney is painted before the roof, which cuts it off along the slope: at x 82 the roof
    /// is at y 42, and at x 100 it is at 54, exactly the chimney's foot.
    /// </summary>
    public const string HutSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="82" y="14" width="18" height="40" fill="#9c5a44" {Outline}/>
          <rect x="22" y="62" width="84" height="54" fill="#8a5a36" {Outline}/>
          <path d="M22 80 H106 M22 98 H106" stroke="#5a3a24" stroke-width="5"/>
          <path d="M10 66 L64 30 L118 66 Z" fill="#4d5d75" {Outline}/>
          <path d="M20 60 L64 32 L108 60" fill="none" stroke="#ffffff" stroke-width="8" stroke-linecap="round"/>
          <rect x="40" y="80" width="22" height="18" fill="#ffc45a" {Outline}/>
          <circle cx="94" cy="8" r="6" fill="#e6ebf0"/>
        </svg>
        """;

    /// <summary>
    /// The white bands end at the tree's edge. At y 54 the tree is about 20.4 wide on either side
    /// of x 64 and the band reaches 20; reshaping the tree means moving the bands too.
    /// </summary>
    public const string FirSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="56" y="98" width="16" height="24" rx="3" fill="#5a3a24" {Outline}/>
          <path d="M64 6 L104 100 H24 Z" fill="#2f7a5a" {Outline}/>
          <path d="M44 54 L64 44 L84 54 M34 78 L64 64 L94 78" fill="none" stroke="#ffffff" stroke-width="8"
            stroke-linecap="round"/>
          <path d="M58 8 L64 2 L70 8 L64 20 Z" fill="#ffffff"/>
        </svg>
        """;
}
