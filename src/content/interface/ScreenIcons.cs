/*
 * Keeps each picture as an SVG text of 128 by 128 units and makes a sprite of it when asked. The
 * public methods that take a world hand their text and a short name to Get, which passes both on
 * to Kit.Sprite. The texts are compile-time constants except the cog, which a loop puts together
 * once, when the class is initialised. Within a text the order of the shapes matters, since later
 * ones are painted over earlier ones.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The pictures of the settings, the game's information and the location list, drawn as SVG into the atlas.</summary>
public static class ScreenIcons
{
    /// <summary>
    /// Half of the 6 units falls outside a shape's edge, so an outlined shape needs at least 3
    /// units of room to the border of the picture.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>A white cog with eight teeth round a hole, for the blue button at the header's corner.</summary>
    public static readonly string GearSvg = Gear();

    /// <summary>
    /// The shadow comes first so that the pin's tip, at y 118, stands on it. The head is a half
    /// circle of radius 42 about (64, 46), the same centre as the white dot.
    /// </summary>
    public const string PinSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <ellipse cx="64" cy="116" rx="26" ry="8" fill="#33261f" fill-opacity="0.25"/>
          <path d="M64 118 C40 86 22 66 22 46 A42 42 0 0 1 106 46 C106 66 88 86 64 118 Z" fill="#f0533f" {Outline}/>
          <circle cx="64" cy="46" r="16" fill="#ffffff" {Outline}/>
          <path d="M36 36 Q42 18 58 14" fill="none" stroke="#ffb4a8" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The shackle is the same path twice, 20 wide in dark and then 9 wide in light, which leaves a
    /// dark rim of 5.5 on each side. The body follows and hides the open ends at y 58, as it starts
    /// at 56.
    /// </summary>
    public const string LockSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M38 58 V40 A26 26 0 0 1 90 40 V58" fill="none" stroke="#33261f" stroke-width="20"/>
          <path d="M38 58 V40 A26 26 0 0 1 90 40 V58" fill="none" stroke="#d3dbe2" stroke-width="9"/>
          <rect x="20" y="56" width="88" height="62" rx="16" fill="#ffc933" {Outline}/>
          <circle cx="64" cy="82" r="9" fill="#33261f"/>
          <rect x="60" y="84" width="8" height="20" rx="4" fill="#33261f"/>
        </svg>
        """;

    /// <summary>
    /// The tick is drawn 20 wide and then 10 wide for a rim of 5, so both paths must change
    /// together.
    /// </summary>
    public const string CheckSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="64" cy="64" r="56" fill="#55c23c" {Outline}/>
          <path d="M36 66 L56 86 L94 44" fill="none" stroke="#33261f" stroke-width="20" stroke-linecap="round"
              stroke-linejoin="round"/>
          <path d="M36 66 L56 86 L94 44" fill="none" stroke="#ffffff" stroke-width="10" stroke-linecap="round"
              stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>
    /// The rim's fill shows between the face's radius of 40 and the outline's inner edge at 53.
    /// </summary>
    public const string ClockSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="64" cy="64" r="56" fill="#f0a030" {Outline}/>
          <circle cx="64" cy="64" r="40" fill="#fff6e3"/>
          <path d="M64 36 V64 L82 76" fill="none" stroke="#33261f" stroke-width="9" stroke-linecap="round"
              stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>
    /// The two waves need their fill of none, because SVG fills even an open path in black by
    /// default.
    /// </summary>
    public const string SpeakerSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M14 48 H38 L70 20 V108 L38 80 H14 Z" fill="#ffc933" {Outline}/>
          <path d="M84 44 Q98 64 84 84" fill="none" stroke="#33261f" stroke-width="9" stroke-linecap="round"/>
          <path d="M96 30 Q122 64 96 98" fill="none" stroke="#33261f" stroke-width="9" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The stems come before the heads, which cover their lower ends at (46, 96) and (108, 82).
    /// </summary>
    public const string MusicSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M46 96 V26 L108 12 V82" fill="none" stroke="#33261f" stroke-width="10" stroke-linejoin="round"/>
          <path d="M46 26 L108 12 V32 L46 46 Z" fill="#33261f"/>
          <ellipse cx="32" cy="98" rx="20" ry="16" fill="#9b62d9" {Outline}/>
          <ellipse cx="94" cy="84" rx="20" ry="16" fill="#9b62d9" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The zigzags mirror each other about x 64: a point at x on the left has its partner at 128 -
    /// x, as 26 and 102, or 16 and 112. Move both together.
    /// </summary>
    public const string VibrateSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="40" y="12" width="48" height="104" rx="12" fill="#3e9be8" {Outline}/>
          <rect x="48" y="26" width="32" height="70" rx="4" fill="#d6ecff"/>
          <circle cx="64" cy="106" r="4" fill="#33261f"/>
          <path d="M26 40 L16 52 L26 64 L16 76 L26 88" fill="none" stroke="#33261f" stroke-width="7"
              stroke-linecap="round" stroke-linejoin="round"/>
          <path d="M102 40 L112 52 L102 64 L112 76 L102 88" fill="none" stroke="#33261f" stroke-width="7"
              stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>
    /// White without an outline, so it shows only on a coloured ground such as the button that
    /// carries it in the settings popup.
    /// </summary>
    public const string InfoSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="64" cy="34" r="13" fill="#ffffff"/>
          <rect x="52" y="54" width="24" height="62" rx="12" fill="#ffffff"/>
        </svg>
        """;

    public const string VideoSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="10" y="24" width="108" height="80" rx="20" fill="#3e9be8" {Outline}/>
          <path d="M52 44 L84 64 L52 84 Z" fill="#ffffff" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The larger panel is painted first, and the light screen, bar and dot lie on top of it.
    /// </summary>
    public const string BreakSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="10" y="16" width="108" height="96" rx="18" fill="#9b62d9" {Outline}/>
          <rect x="24" y="30" width="80" height="46" rx="8" fill="#e6d4f7"/>
          <rect x="24" y="86" width="50" height="12" rx="6" fill="#ffffff"/>
          <circle cx="96" cy="92" r="8" fill="#ffc933"/>
        </svg>
        """;

    /// <summary>
    /// The fold's path is left open: its fill closes along the page's cut corner, while its stroke
    /// follows just the two sides given. The slanted edge is outlined by the page itself.
    /// </summary>
    public const string VersionSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M20 18 H76 L110 52 V110 H20 Z" fill="#fff6e3" {Outline}/>
          <path d="M76 18 V52 H110" fill="#e8d6b4" {Outline}/>
          <path d="M36 72 H92 M36 92 H78" stroke="#f0a030" stroke-width="9" stroke-linecap="round"/>
        </svg>
        """;

    public static Sprite Video(World world) => Get(world, "Video", VideoSvg);

    public static Sprite Break(World world) => Get(world, "Break", BreakSvg);

    public static Sprite Version(World world) => Get(world, "Version", VersionSvg);

    /// <summary>
    /// Uses the finished GearSvg text; the overload without a world is the one that builds it.
    /// </summary>
    public static Sprite Gear(World world) => Get(world, "Gear", GearSvg);

    public static Sprite Pin(World world) => Get(world, "Pin", PinSvg);

    public static Sprite Lock(World world) => Get(world, "Lock", LockSvg);

    public static Sprite Check(World world) => Get(world, "Check", CheckSvg);

    public static Sprite Clock(World world) => Get(world, "Clock", ClockSvg);

    public static Sprite Speaker(World world) => Get(world, "Speaker", SpeakerSvg);

    public static Sprite Music(World world) => Get(world, "Music", MusicSvg);

    public static Sprite Vibrate(World world) => Get(world, "Vibrate", VibrateSvg);

    public static Sprite Info(World world) => Get(world, "Info", InfoSvg);

    /// <summary>
    /// Puts a common prefix before the name, so "Gear" is passed on as "Screen Icon Gear".
    /// </summary>
    static Sprite Get(World world, string name, string svg) => Kit.Sprite(world, "Screen Icon " + name, svg, Vector4.Zero);

    /// <summary>
    /// Draws one tooth at the top and repeats it by turning it about the centre (64, 64), then
    /// joins the teeth with a disc.
    /// </summary>
    static string Gear()
    {
        var teeth = new System.Text.StringBuilder();
        // The count and the angle belong together: 8 steps of 45 degrees make 360, with the last
        // tooth at 315.
        for (var i = 0; i < 8; i++)
        {
            // A tooth spans y 6 to 36 and the disc's top is at 24, so 18 units stand out and 12
            // overlap, which leaves no gap. Invariant formatting keeps the user's culture out of
            // the SVG.
            teeth.Append(System.FormattableString.Invariant(
                $"<rect x=\"52\" y=\"6\" width=\"24\" height=\"30\" rx=\"6\" transform=\"rotate({i * 45} 64 64)\"/>"));
        }
        // The teeth and the disc take their white from the group. The hole is a blue circle
        // painted on top, not a real opening, so it stays blue on a ground of another colour.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
              <g fill="#ffffff">{teeth}<circle cx="64" cy="64" r="40"/></g>
              <circle cx="64" cy="64" r="17" fill="#2f7bc0"/>
            </svg>
            """;
    }
}
