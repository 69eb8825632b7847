/*
 * Holds the interface's small pictures as SVG text and pairs each with a method that returns it as
 * a sprite. Those methods all go through Get, which prefixes the name and calls Kit.Sprite. The
 * drawings are compile-time constants except the rays, which a loop builds once when the static
 * field RaysSvg is initialised. Views such as HeaderView and GoldPanelView pass in the world and
 * size the returned sprite through their own rects.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The game screen's pictures, drawn as SVG into the interface atlas the first time each is asked for.</summary>
public static class Icons
{
    /// <summary>
    /// The stroke reaches 3 units beyond a path on each side, so shapes need that much room at the
    /// canvas edge: the lightning's points at y 6 and 122 extend to 3 and 125 of 128.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// The two large discs share a radius of 58, and the darker one lies 6 units lower, so just a
    /// crescent of it shows as the coin's thickness. It ends at 68 + 58 = 126, inside the canvas.
    /// </summary>
    public const string CoinSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="64" cy="68" r="58" fill="#d98a12"/>
          <circle cx="64" cy="62" r="58" fill="#ffc933"/>
          <circle cx="64" cy="62" r="41" fill="#ffd75a" stroke="#e39a1b" stroke-width="7"/>
          <rect x="55" y="36" width="18" height="52" rx="9" fill="#e39a1b"/>
          <path d="M26 46 A40 40 0 0 1 50 21" fill="none" stroke="#fff4c4" stroke-width="9" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The dark lower facet is filled over the outlined gem and covers the inner half of its stroke
    /// there, leaving 3 of the 6 units visible along the lower edges. The facet lines come after
    /// both fills so that neither hides them.
    /// </summary>
    public const string DiamondSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M34 18 H94 L120 50 L64 116 L8 50 Z" fill="#3fb4f0" stroke="#1f6fb0" stroke-width="6" stroke-linejoin="round"/>
          <path d="M8 50 H120 L64 116 Z" fill="#2a93db"/>
          <path d="M34 18 L48 50 L64 18 L80 50 L94 18" fill="none" stroke="#1f6fb0" stroke-width="4" stroke-linejoin="round"/>
          <path d="M48 50 L64 116 L80 50" fill="none" stroke="#1f6fb0" stroke-width="4" stroke-linejoin="round"/>
          <path d="M30 40 L40 26" stroke="#ffffff" stroke-width="8" stroke-linecap="round"/>
        </svg>
        """;

    public const string LightningSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M78 6 L22 74 H58 L46 122 L106 48 H70 Z" fill="#ffc933" {Outline}/>
          <path d="M70 22 L40 62" stroke="#fff4c4" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The hair repeats the head's top corners, with arcs of 24 matching the rect's rx of 24 and
    /// sides at 12 and 116. If the head's shape changes, the hair path has to follow.
    /// </summary>
    public const string WorkerSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="12" y="14" width="104" height="104" rx="24" fill="#f2b98a" {Outline}/>
          <path d="M12 54 V38 A24 24 0 0 1 36 14 H92 A24 24 0 0 1 116 38 V54 H100 V40 H28 V54 Z" fill="#5b3a24" {Outline}/>
          <rect x="38" y="62" width="13" height="18" rx="6" fill="#33261f"/>
          <rect x="77" y="62" width="13" height="18" rx="6" fill="#33261f"/>
          <circle cx="32" cy="88" r="8" fill="#f08c7a" fill-opacity="0.6"/>
          <circle cx="96" cy="88" r="8" fill="#f08c7a" fill-opacity="0.6"/>
          <path d="M50 94 Q64 106 78 94" fill="none" stroke="#33261f" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// A stroked line has no outline of its own, so the handle is drawn twice along one path: 20
    /// wide in dark, then 9 wide in brown, which leaves a border of 5.5 on each side.
    /// </summary>
    public const string PickaxeSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M28 114 L84 42" stroke="#33261f" stroke-width="20" stroke-linecap="round"/>
          <path d="M28 114 L84 42" stroke="#b0733f" stroke-width="9" stroke-linecap="round"/>
          <path d="M14 44 Q62 -4 118 30 L110 42 Q64 20 24 56 Z" fill="#d3dbe2" {Outline}/>
          <path d="M40 28 Q62 16 86 20" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The fingers are painted over the palm. Each starts 1 unit before the previous one ends, 22
    /// to 44 and then 43 to 65, so neighbouring outlines merge into one line; the last is 21 wide
    /// to end at the palm's edge, 106.
    /// </summary>
    public const string FistSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="22" y="46" width="84" height="70" rx="22" fill="#f2b98a" {Outline}/>
          <rect x="22" y="22" width="22" height="44" rx="11" fill="#f2b98a" {Outline}/>
          <rect x="43" y="16" width="22" height="48" rx="11" fill="#f2b98a" {Outline}/>
          <rect x="64" y="18" width="22" height="46" rx="11" fill="#f2b98a" {Outline}/>
          <rect x="85" y="26" width="21" height="40" rx="10" fill="#f2b98a" {Outline}/>
          <path d="M30 80 Q56 70 74 84" fill="none" stroke="#33261f" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    public const string StarSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M64 8 L80 44 L120 48 L90 74 L99 114 L64 94 L29 114 L38 74 L8 48 L48 44 Z" fill="#f0a030" {Outline}/>
          <path d="M64 26 L74 50 L100 53" fill="none" stroke="#ffe08a" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The path data runs over two lines, which SVG reads as ordinary white space between numbers.
    /// </summary>
    public const string HeartSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M64 116 C20 84 6 62 8 42 C10 22 26 12 40 12 C52 12 60 20 64 30 C68 20 76 12 88 12 C102 12 118 22 120 42
                   C122 62 108 84 64 116 Z" fill="#f0533f" {Outline}/>
          <path d="M26 40 Q28 26 42 24" fill="none" stroke="#ffc2b8" stroke-width="8" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// Leaves out colour and width so that one path can be stroked twice with different ones.
    /// Without the "none" fill, the open zigzags would be filled in black.
    /// </summary>
    const string Round = "fill=\"none\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    /// <summary>
    /// Both copies of a letter's path must change together, or the white stroke slips off its dark
    /// border, which is 5.5 wide on the large letter and 5 on the small one.
    /// </summary>
    public const string SleepSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M14 30 H66 L14 92 H66" stroke="#33261f" stroke-width="22" {Round}/>
          <path d="M14 30 H66 L14 92 H66" stroke="#ffffff" stroke-width="11" {Round}/>
          <path d="M78 64 H110 L78 104 H110" stroke="#33261f" stroke-width="18" {Round}/>
          <path d="M78 64 H110 L78 104 H110" stroke="#ffffff" stroke-width="8" {Round}/>
        </svg>
        """;

    public const string ArrowSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M16 50 H68 V22 L116 64 L68 106 V78 H16 Z" fill="#ffffff" stroke="#2f7a1f" stroke-width="8"
            stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>The dark corner badge of an offer that plays a video.</summary>
    public const string VideoBadgeSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="48">
          <rect x="0" y="0" width="64" height="48" rx="12" fill="#33261f"/>
          <path d="M25 13 L43 24 L25 35 Z" fill="#ffffff"/>
        </svg>
        """;

    /// <summary>The light play sign on the face of a button that plays a video.</summary>
    public const string PlaySvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="72">
          <rect x="4" y="4" width="88" height="64" rx="14" fill="#ffffff"/>
          <path d="M38 20 L64 36 L38 52 Z" fill="#33261f"/>
        </svg>
        """;

    /// <summary>
    /// No fill setting is needed, since the two straight lines enclose no area.
    /// </summary>
    public const string CloseSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M36 36 L92 92 M92 36 L36 92" stroke="#a8321f" stroke-width="30" stroke-linecap="round"/>
          <path d="M36 36 L92 92 M92 36 L36 92" stroke="#ffffff" stroke-width="16" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>Soft rays of light around a prize: twelve wedges fading outward.</summary>
    public static readonly string RaysSvg = Rays();

    public static Sprite Coin(World world) => Get(world, "Coin", CoinSvg);

    public static Sprite Diamond(World world) => Get(world, "Diamond", DiamondSvg);

    public static Sprite Lightning(World world) => Get(world, "Lightning", LightningSvg);

    public static Sprite Worker(World world) => Get(world, "Worker", WorkerSvg);

    public static Sprite Pickaxe(World world) => Get(world, "Pickaxe", PickaxeSvg);

    public static Sprite Fist(World world) => Get(world, "Fist", FistSvg);

    public static Sprite Star(World world) => Get(world, "Star", StarSvg);

    public static Sprite Heart(World world) => Get(world, "Heart", HeartSvg);

    public static Sprite Sleep(World world) => Get(world, "Sleep", SleepSvg);

    public static Sprite Arrow(World world) => Get(world, "Arrow", ArrowSvg);

    public static Sprite Close(World world) => Get(world, "Close", CloseSvg);

    public static Sprite VideoBadge(World world) => Get(world, "Video Badge", VideoBadgeSvg);

    public static Sprite Play(World world) => Get(world, "Play", PlaySvg);

    /// <summary>
    /// Uses the finished text in RaysSvg; the overload without parameters would run the loop again
    /// on each request.
    /// </summary>
    public static Sprite Rays(World world) => Get(world, "Rays", RaysSvg);

    /// <summary>
    /// The prefix sets these names apart from others given to Kit.Sprite, such as "Giant Face":
    /// "Coin" becomes "Icon Coin". Keep each name tied to one drawing.
    /// </summary>
    static Sprite Get(World world, string name, string svg) => Kit.Sprite(world, "Icon " + name, svg, Vector4.Zero);

    /// <summary>
    /// Called from a static field initialiser, and those run in textual order, so a static field
    /// declared after RaysSvg would still hold its default value here.
    /// </summary>
    static string Rays()
    {
        var wedges = new System.Text.StringBuilder();
        // Twelve steps of 30 degrees close the circle, the last wedge standing at 330. Changing
        // the count without the step leaves a gap or lays wedges over each other.
        for (var i = 0; i < 12; i++)
        {
            var angle = i * 30;
            // Each wedge widens from the centre to 24 units at a distance of 120, about 11
            // degrees, which leaves about 19 degrees open before the next. Invariant formatting
            // keeps the text independent of the current culture.
            wedges.Append(System.FormattableString.Invariant(
                $"<path d=\"M128 128 L116 8 L140 8 Z\" transform=\"rotate({angle} 128 128)\"/>"));
        }
        // The gradient is set in user space so that one glow spans the picture instead of being
        // fitted to each wedge's bounding box; turning a wedge about the same centre leaves it
        // unchanged. It is opaque out to radius 25.6, a fifth of 128, and has faded to about 8
        // percent where the wedges end at 120, which softens their tips.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256">
              <defs>
                <radialGradient id="glow" cx="128" cy="128" r="128" gradientUnits="userSpaceOnUse">
                  <stop offset="0.2" stop-color="#fff1a8" stop-opacity="1"/>
                  <stop offset="1" stop-color="#fff1a8" stop-opacity="0"/>
                </radialGradient>
              </defs>
              <g fill="url(#glow)">{wedges}</g>
              <circle cx="128" cy="128" r="70" fill="url(#glow)"/>
            </svg>
            """;
    }
}
