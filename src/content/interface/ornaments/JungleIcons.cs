/*
 * Holds six 128 by 128 SVG drawings as constant strings; there is no logic or state. Large shapes
 * take the common 6 unit outline, while many small details carry a thinner 4 unit stroke or none,
 * as a full outline would swallow them at this size. Overlaps follow document order, so stems,
 * water and stone are arranged to have their rough ends covered by a shape painted later.
 */
namespace Mirrowfen.Content;

/// <summary>The list pictures of the Jungle Temple's ornaments, in the ornament list's outlined style.</summary>
static class JungleIcons
{
    /// <summary>
    /// Adds only stroke attributes and no fill, so an element that uses it must bring its own fill;
    /// SVG would otherwise paint the shape black.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// Eyes and pupils share the centres x 48 and 80, mirrored about x 64. A pupil is 6 by 8 inside
    /// a 16 by 12 white, so shifting one without the other changes the gaze.
    /// </summary>
    public const string Idol = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="22" y="106" width="84" height="16" rx="4" fill="#7f8a76" {Outline}/>
          <rect x="30" y="38" width="68" height="70" rx="8" fill="#9aa08a" {Outline}/>
          <rect x="22" y="18" width="84" height="24" rx="6" fill="#3fb59a" {Outline}/>
          <rect x="50" y="4" width="28" height="16" rx="4" fill="#f2c14e" {Outline}/>
          <rect x="40" y="54" width="16" height="12" rx="3" fill="#fff6e3"/><rect x="72" y="54" width="16" height="12" rx="3" fill="#fff6e3"/>
          <rect x="45" y="56" width="6" height="8" fill="#33261f"/><rect x="77" y="56" width="6" height="8" fill="#33261f"/>
          <path d="M64 64 V82" stroke="#7f8a76" stroke-width="8" stroke-linecap="round"/>
          <path d="M48 92 H80" stroke="#33261f" stroke-width="6" stroke-linecap="round"/>
          <circle cx="26" cy="70" r="6" fill="#f2c14e" stroke="#33261f" stroke-width="4"/>
        </svg>
        """;

    /// <summary>
    /// The green dots sit in the ring between the radii 24 and 36, at its middle: those on the axes
    /// are 30 from the centre (64, 58), and the diagonal ones 21 across and 21 down, about 29.7.
    /// With a radius of 5 they stay within the ring.
    /// </summary>
    public const string SunStone = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="24" y="100" width="80" height="22" rx="5" fill="#7f8a76" {Outline}/>
          <circle cx="64" cy="58" r="50" fill="#9aa08a" {Outline}/>
          <circle cx="64" cy="58" r="36" fill="#c4673a"/>
          <circle cx="64" cy="58" r="24" fill="#d8d0b4"/>
          <circle cx="64" cy="58" r="13" fill="#f2c14e" stroke="#33261f" stroke-width="4"/>
          <g fill="#3fb59a"><circle cx="64" cy="28" r="5"/><circle cx="94" cy="58" r="5"/><circle cx="64" cy="88" r="5"/>
          <circle cx="34" cy="58" r="5"/><circle cx="85" cy="37" r="4"/><circle cx="43" cy="37" r="4"/>
          <circle cx="85" cy="79" r="4"/><circle cx="43" cy="79" r="4"/></g>
        </svg>
        """;

    /// <summary>
    /// The trough is painted last and starts at y 86, so it hides the stems' lower ends at 92. At
    /// the top the stems end beneath blossoms drawn over them. The group element supplies the
    /// blossoms' stroke once for all five.
    /// </summary>
    public const string Orchids = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M40 92 Q36 56 54 40 M64 92 V34 M88 92 Q92 60 76 44" fill="none" stroke="#3f9a35" stroke-width="6"
              stroke-linecap="round"/>
          <g stroke="#33261f" stroke-width="4"><circle cx="54" cy="38" r="12" fill="#ff5fa2"/><circle cx="64" cy="26" r="12" fill="#fff6e3"/>
          <circle cx="78" cy="42" r="12" fill="#b06ae0"/><circle cx="36" cy="60" r="10" fill="#fff6e3"/>
          <circle cx="94" cy="62" r="10" fill="#ff5fa2"/></g>
          <rect x="10" y="86" width="108" height="32" rx="8" fill="#9aa08a" {Outline}/>
          <rect x="10" y="86" width="108" height="10" rx="5" fill="#6a9a48"/>
        </svg>
        """;

    /// <summary>
    /// The pool comes after both falls and hides their square ends at y 106 and 104; its upper edge
    /// there is at about y 97. Shortening a fall by more than a few units would expose its end.
    /// </summary>
    public const string Falls = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="14" y="10" width="100" height="46" rx="12" fill="#9aa08a" {Outline}/>
          <rect x="18" y="10" width="92" height="14" rx="7" fill="#6a9a48"/>
          <rect x="30" y="44" width="26" height="62" fill="#9ee0ff" {Outline}/>
          <rect x="74" y="48" width="24" height="56" fill="#9ee0ff" {Outline}/>
          <ellipse cx="64" cy="108" rx="54" ry="14" fill="#2fb5a2" {Outline}/>
          <path d="M16 40 V70 M112 34 V60" stroke="#3f9a35" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// Three fruits start at x 74 and narrow from 24 to 22 to 18, each 12 high and touching the
    /// next. They end at y 88, where the ellipse below begins (98 - 10), so the bunch moves as one.
    /// </summary>
    public const string Bananas = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="56" y="40" width="16" height="82" rx="5" fill="#7a9a3a" {Outline}/>
          <path d="M64 42 Q26 14 6 40 Q34 36 64 48 Z" fill="#62b84a" {Outline}/>
          <path d="M64 42 Q102 14 122 40 Q94 36 64 48 Z" fill="#3f9a35" {Outline}/>
          <path d="M64 44 Q60 10 76 4 Q72 26 68 46 Z" fill="#62b84a" {Outline}/>
          <g fill="#f2d23a" stroke="#33261f" stroke-width="4"><rect x="74" y="52" width="24" height="12" rx="6"/>
          <rect x="74" y="64" width="22" height="12" rx="6"/><rect x="74" y="76" width="18" height="12" rx="6"/></g>
          <ellipse cx="84" cy="98" rx="7" ry="10" fill="#8a3a6a" stroke="#33261f" stroke-width="4"/>
        </svg>
        """;

    /// <summary>
    /// The pad is an arc with the large-arc flag set, so it goes the long way round its ellipse and
    /// closes along a straight edge. The eye follows the orange patch, which would otherwise cover
    /// part of it.
    /// </summary>
    public const string Pond = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <ellipse cx="64" cy="80" rx="58" ry="34" fill="#6a9a48" {Outline}/>
          <ellipse cx="64" cy="78" rx="46" ry="24" fill="#2fb5a2"/>
          <path d="M24 80 A14 9 0 1 0 48 76 L36 78 Z" fill="#62b84a"/>
          <circle cx="90" cy="86" r="7" fill="#62b84a"/><circle cx="38" cy="74" r="5" fill="#ffb0cf"/>
          <path d="M52 60 Q74 24 98 50 L110 40 L108 64 L96 58 Q74 80 52 60 Z" fill="#fff6e3" {Outline}/>
          <path d="M64 44 Q74 40 80 48 Q72 56 62 54 Z" fill="#ff6a2a"/>
          <circle cx="62" cy="54" r="4" fill="#33261f"/>
        </svg>
        """;
}
