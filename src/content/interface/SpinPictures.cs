/*
 * Composes SVG markup for the spin wheel and turns it into sprites through one private helper,
 * Get. Slot pictures are looked up by name in a dictionary of constant drawings, while the wheel,
 * the glow and the button face are composed in code from shared angle helpers: Point gives
 * coordinates, At writes them as text and Slice joins them into a sector. Slot k is centred 60 * k
 * degrees clockwise from the top, and SpinWheelView turns its slot layers by the same order, so
 * colours, dividers, pegs and prizes line up only while both keep it.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The wheel's art: the pictures that the spin asset names for its slots and prizes, the wheel face with its six
/// coloured slots and pegs, the pointer, the light over a won slot, and the small wheel of the button.
/// </summary>
public static class SpinPictures
{
    /// <summary>
    /// Spliced into a tag as three ready attributes, so an element that uses it must not set its
    /// own stroke, stroke-width or stroke-linejoin: a repeated attribute makes the XML malformed.
    /// It has to stay const because the constant drawings below interpolate it.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>The slots' colours in wheel order, from the kit's palette.</summary>
    static readonly string[] SlotColours = ["#3e9be8", "#ffc933", "#55c23c", "#9b62d9", "#f0a030", "#f0533f"];

    /// <summary>
    /// Later elements paint over earlier ones, so the two wooden plates come after the glass and
    /// cover its top and bottom edges. In this interpolated raw string a single brace opens an
    /// expression, so literal braces cannot simply be typed into the markup.
    /// </summary>
    const string HourglassSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M36 20 H92 Q92 52 68 64 Q92 76 92 108 H36 Q36 76 60 64 Q36 52 36 20 Z" fill="#e8f6ff" {Outline}/>
          <path d="M46 30 H82 Q80 48 64 58 Q48 48 46 30 Z" fill="#ffc933"/>
          <path d="M64 74 L86 102 H42 Z" fill="#ffc933"/>
          <rect x="26" y="10" width="76" height="16" rx="8" fill="#b0733f" {Outline}/>
          <rect x="26" y="102" width="76" height="16" rx="8" fill="#b0733f" {Outline}/>
          <path d="M44 34 Q46 46 56 52" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// One gem shape drawn three times, the two purple ones first so that the blue one overlaps
    /// them. Each group scales before it moves: the front gem's tip at (64, 116) lands at 64 * 0.62
    /// + 24 = 63.68 across and 116 * 0.62 + 4 = 75.92 down.
    /// </summary>
    const string GemsSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <g transform="translate(2 40) scale(0.55)">
            <path d="M34 18 H94 L120 50 L64 116 L8 50 Z" fill="#9b62d9" stroke="#5e3596" stroke-width="8" stroke-linejoin="round"/>
            <path d="M8 50 H120 L64 116 Z" fill="#7f47c0"/>
          </g>
          <g transform="translate(56 40) scale(0.55)">
            <path d="M34 18 H94 L120 50 L64 116 L8 50 Z" fill="#9b62d9" stroke="#5e3596" stroke-width="8" stroke-linejoin="round"/>
            <path d="M8 50 H120 L64 116 Z" fill="#7f47c0"/>
          </g>
          <g transform="translate(24 4) scale(0.62)">
            <path d="M34 18 H94 L120 50 L64 116 L8 50 Z" fill="#3fb4f0" stroke="#1f6fb0" stroke-width="8" stroke-linejoin="round"/>
            <path d="M8 50 H120 L64 116 Z" fill="#2a93db"/>
            <path d="M30 40 L40 26" stroke="#ffffff" stroke-width="10" stroke-linecap="round"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// Each coin is a dark disc with a lighter one 6 units higher, which leaves a crescent that
    /// reads as the coin's thickness. The front coin comes last to cover the two behind it, and it
    /// alone has the highlight.
    /// </summary>
    const string CoinsSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <g transform="translate(0 50) scale(0.58)">
            <circle cx="64" cy="68" r="58" fill="#d98a12"/>
            <circle cx="64" cy="62" r="58" fill="#ffc933"/>
            <circle cx="64" cy="62" r="41" fill="#ffd75a" stroke="#e39a1b" stroke-width="7"/>
            <rect x="55" y="36" width="18" height="52" rx="9" fill="#e39a1b"/>
          </g>
          <g transform="translate(54 50) scale(0.58)">
            <circle cx="64" cy="68" r="58" fill="#d98a12"/>
            <circle cx="64" cy="62" r="58" fill="#ffc933"/>
            <circle cx="64" cy="62" r="41" fill="#ffd75a" stroke="#e39a1b" stroke-width="7"/>
            <rect x="55" y="36" width="18" height="52" rx="9" fill="#e39a1b"/>
          </g>
          <g transform="translate(24 4) scale(0.66)">
            <circle cx="64" cy="68" r="58" fill="#d98a12"/>
            <circle cx="64" cy="62" r="58" fill="#ffc933"/>
            <circle cx="64" cy="62" r="41" fill="#ffd75a" stroke="#e39a1b" stroke-width="7"/>
            <rect x="55" y="36" width="18" height="52" rx="9" fill="#e39a1b"/>
            <path d="M26 46 A40 40 0 0 1 50 21" fill="none" stroke="#fff4c4" stroke-width="9" stroke-linecap="round"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// The order matters here: the straps cross body and lid, the seam at y 58 crosses the straps,
    /// and the lock, from y 50 to 80, covers the middle of the seam.
    /// </summary>
    const string ChestSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M14 58 H114 V112 H14 Z" fill="#b0733f" {Outline}/>
          <path d="M14 58 Q14 18 64 18 Q114 18 114 58 Z" fill="#c98a4e" {Outline}/>
          <path d="M34 22 V58 M94 22 V58 M34 58 V112 M94 58 V112" stroke="#ffc933" stroke-width="10"/>
          <path d="M14 58 H114" stroke="#33261f" stroke-width="6"/>
          <rect x="52" y="50" width="24" height="30" rx="6" fill="#ffc933" {Outline}/>
          <circle cx="64" cy="64" r="4" fill="#33261f"/>
          <path d="M26 36 Q40 26 56 24" fill="none" stroke="#ffffff" stroke-opacity="0.6" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The pale circle's centre, 48 down in a height of 160, is (160 - 48) / 160 = 0.7 up from the
    /// bottom, which matches the pivot SpinWheelView sets on the pointer. Moving the circle or
    /// changing the height shifts the pointer's turning point off it unless that pivot changes too.
    /// </summary>
    const string PointerSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="160">
          <path d="M64 152 L18 56 A48 48 0 1 1 110 56 Z" fill="#f0533f" {Outline}/>
          <circle cx="64" cy="48" r="18" fill="#fff6e3" {Outline}/>
          <path d="M34 36 Q40 20 56 14" fill="none" stroke="#ffffff" stroke-opacity="0.7" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The triangle is stroked in its own fill colour, which rounds its corners and widens it by 3
    /// units on each side.
    /// </summary>
    const string VideoSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="8" y="24" width="112" height="82" rx="18" fill="#ffffff" {Outline}/>
          <path d="M52 44 L86 65 L52 86 Z" fill="#33261f" stroke="#33261f" stroke-width="6" stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>The slots' names that the spin asset may give, with their art.</summary>
    static readonly Dictionary<string, string> Pictures = new(StringComparer.Ordinal)
    {
        ["gem"] = Icons.DiamondSvg,
        ["gems"] = GemsSvg,
        ["coin"] = Icons.CoinSvg,
        ["coins"] = CoinsSvg,
        ["hourglass"] = HourglassSvg,
        ["chest"] = ChestSvg,
    };

    /// <summary>The names that resolve to a picture.</summary>
    public static IEnumerable<string> Names => Pictures.Keys;

    /// <summary>The picture of a name from the spin asset; none, with an error that names it, for an unknown name.</summary>
    public static Sprite? Named(World world, string name)
    {
        // The match is ordinal, so "Gem" does not find "gem". SlotPicture handles an empty name
        // before it calls here; passed in directly, one would count as unknown.
        if (Pictures.TryGetValue(name, out var svg)) return Get(world, "Slot " + name, svg);
        Logger.Error<SpinItem>("No picture is named \"{0}\" for a slot of the spin wheel", name);
        // SlotPicture takes the null as no sprite and disables its image, so the slot shows no
        // picture and the wheel still works.
        return null;
    }

    public static Sprite Wheel(World world) => Get(world, "Wheel", WheelSvg());

    /// <summary>
    /// SpinWheelView asks for this once per slot, and the markup is composed anew on each call.
    /// </summary>
    public static Sprite Glow(World world) => Get(world, "Wheel Glow", GlowSvg());

    public static Sprite Pointer(World world) => Get(world, "Wheel Pointer", PointerSvg);

    public static Sprite Video(World world) => Get(world, "Video", VideoSvg);

    /// <summary>
    /// Also the sprite that each slot's picture starts with, until its binding supplies the named
    /// one.
    /// </summary>
    public static Sprite Button(World world) => Get(world, "Wheel Button", ButtonSvg());

    /// <summary>
    /// The prefixes add up: the slot picture "gem" reaches Kit.Sprite as "Icon Slot gem", which
    /// keeps slot names apart from the wheel's own, such as "Icon Wheel".
    /// </summary>
    static Sprite Get(World world, string name, string svg) => Kit.Sprite(world, "Icon " + name, svg, Vector4.Zero);

    /// <summary>The point at a distance from the centre of a 512 square, clockwise from the top by the degrees.</summary>
    static string At(double radius, double degrees)
    {
        var (x, y) = Point(radius, degrees);
        // The invariant culture keeps the decimal point; a comma would split one coordinate into
        // two numbers in the path. At(226, 30) gives "369 60.28".
        return FormattableString.Invariant($"{x:0.##} {y:0.##}");
    }

    static (double X, double Y) Point(double radius, double degrees)
    {
        var t = degrees * Math.PI / 180;
        // Sine drives x and cosine y, so that zero degrees is the top; the cosine is subtracted
        // because y grows downwards in SVG. Radius 226 at 90 degrees gives (482, 256), the
        // right-hand side.
        return (256 + radius * Math.Sin(t), 256 - radius * Math.Cos(t));
    }

    /// <summary>A slice of the 512 square between two clockwise angles from the top, out to the radius.</summary>
    static string Slice(double radius, double from, double to) =>
        FormattableString.Invariant($"M256 256 L{At(radius, from)} A{radius} {radius} 0 0 1 {At(radius, to)} Z");

    /// <summary>
    /// Builds the slices, dividers and pegs as separate strings, so that the template at the end
    /// can set their stacking order.
    /// </summary>
    static string WheelSvg()
    {
        var parts = new System.Text.StringBuilder();
        for (var k = 0; k < 6; k++)
        {
            var centre = 60 * k;
            // For k = 0 the slice runs from -30 to 30 degrees: "M256 256 L143 60.28 A226 226 0 0 1
            // 369 60.28 Z". The arc flags 0 and 1 pick the shorter arc, clockwise, so Slice suits
            // only spans under 180 degrees.
            parts.Append(FormattableString.Invariant(
                $"<path d=\"{Slice(226, centre - 30, centre + 30)}\" fill=\"{SlotColours[k]}\"/>"));
        }
        var lines = new System.Text.StringBuilder();
        var pegs = new System.Text.StringBuilder();
        for (var k = 0; k < 6; k++)
        {
            // Dividers lie half a slot past each centre: 30 degrees parts slots 0 and 1, and 330
            // parts slots 5 and 0.
            lines.Append(FormattableString.Invariant(
                $"<path d=\"M256 256 L{At(226, 60 * k + 30)}\" stroke=\"#fff6e3\" stroke-width=\"8\"/>"));
            // Radius 241 puts the pegs on the brown rim, outside the slices that end at 226, in
            // line with the dividers.
            var (x, y) = Point(241, 60 * k + 30);
            pegs.Append(FormattableString.Invariant(
                $"<circle cx=\"{x:0.##}\" cy=\"{y:0.##}\" r=\"11\" fill=\"#ffc933\" stroke=\"#33261f\" stroke-width=\"5\"/>"));
        }
        // Painted from back to front: shadow, rim, dark bed, slices, shading, dividers, pegs, and
        // last the hub, which hides the point where the dividers meet.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="512" height="512">
              <circle cx="256" cy="262" r="254" fill="#33261f" fill-opacity="0.35"/>
              <circle cx="256" cy="256" r="252" fill="#7a4a2a" stroke="#33261f" stroke-width="6"/>
              <circle cx="256" cy="256" r="232" fill="#33261f"/>
              {parts}
              <circle cx="256" cy="256" r="150" fill="#33261f" fill-opacity="0.08"/>
              {lines}
              {pegs}
              <circle cx="256" cy="256" r="56" fill="#fff6e3" stroke="#33261f" stroke-width="6"/>
              <circle cx="256" cy="256" r="34" fill="#f0a030" stroke="#33261f" stroke-width="5"/>
              <circle cx="246" cy="244" r="10" fill="#ffffff" fill-opacity="0.7"/>
            </svg>
            """;
    }

    /// <summary>
    /// Only the sector at the top is drawn, as the turned slot layer carries it to its place. The
    /// gradient is measured in the square's own units from the wheel's centre, so the light
    /// strengthens from hub to rim.
    /// </summary>
    static string GlowSvg() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="512" height="512">
          <defs>
            <radialGradient id="lit" cx="256" cy="256" r="226" gradientUnits="userSpaceOnUse">
              <stop offset="0.2" stop-color="#ffffff" stop-opacity="0.3"/>
              <stop offset="1" stop-color="#fff1a8" stop-opacity="0.95"/>
            </radialGradient>
          </defs>
          <path d="{Slice(224, -30, 30)}" fill="url(#lit)" stroke="#ffffff" stroke-width="12" stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>
    /// Uses the same angles and colours as the large wheel, so the slot order agrees, but has
    /// heavier outlines and no dividers or pegs.
    /// </summary>
    static string ButtonSvg()
    {
        var slices = new System.Text.StringBuilder();
        for (var k = 0; k < 6; k++)
        {
            slices.Append(FormattableString.Invariant(
                $"<path d=\"{Slice(200, 60 * k - 30, 60 * k + 30)}\" fill=\"{SlotColours[k]}\"/>"));
        }
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="512" height="512">
              <circle cx="256" cy="256" r="236" fill="#7a4a2a" stroke="#33261f" stroke-width="24"/>
              {slices}
              <circle cx="256" cy="256" r="50" fill="#fff6e3" stroke="#33261f" stroke-width="20"/>
            </svg>
            """;
    }
}
