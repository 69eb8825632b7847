/*
 * Holds the SVG texts that AdCardParts turns into sprites through Kit.Sprite. The drawings are
 * still; AdCardParts turns, squeezes, tints or fades the objects that show them. Its pivots, sizes
 * and tints rest on where the shapes sit in each drawing and on their colours, so change a
 * drawing's proportions or centre together with its placement there.
 */
namespace Mirrowfen.Services;

/// <summary>The pictures of the simulated advertisement, in the game's kit: a sky, sun rays, a coin, a pickaxe, a mound.</summary>
static class AdCardArt
{
    /// <summary>
    /// Colour changes only from top to bottom, so the narrow drawing can be stretched sideways over
    /// the window, or over the picture's scene, without showing it.
    /// </summary>
    public const string Sky = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="256">
          <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#2f7fcf"/>
              <stop offset="0.6" stop-color="#5cb8ee"/>
              <stop offset="1" stop-color="#9fdcf7"/>
            </linearGradient>
          </defs>
          <rect width="64" height="256" fill="url(#sky)"/>
        </svg>
        """;

    /// <summary>
    /// The viewBox puts zero in the middle, so each rotate() turns its wedge about the centre.
    /// Twelve wedges 30 degrees apart close the circle, and the sprite can spin about its middle
    /// without wobbling.
    /// </summary>
    public const string Rays = """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="-128 -128 256 256">
          <g fill="#fff3b0" fill-opacity="0.4">
            <path d="M0 0 L-14 -128 L14 -128 Z"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(30)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(60)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(90)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(120)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(150)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(180)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(210)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(240)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(270)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(300)"/>
            <path d="M0 0 L-14 -128 L14 -128 Z" transform="rotate(330)"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// With half its stroke the rim reaches 28 + 1.75 = 29.75 of the 32 units to the edge, so the
    /// outline is not cut off.
    /// </summary>
    public const string Coin = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 64 64">
          <circle cx="32" cy="32" r="28" fill="#ffc933" stroke="#33261f" stroke-width="3.5"/>
          <circle cx="32" cy="32" r="19" fill="#f0a030" fill-opacity="0.45"/>
          <rect x="28" y="20" width="8" height="24" rx="4" fill="#c77f1c"/>
          <path d="M18 22 A16 16 0 0 1 34 13" fill="none" stroke="#fff6e3" stroke-linecap="round" stroke-width="4"/>
        </svg>
        """;

    // Drawn with its grip's end at the bottom left corner, where it turns as it swings.
    public const string Pickaxe = """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 128 128">
          <path d="M14 118 L92 40" stroke="#33261f" stroke-width="16" stroke-linecap="round"/>
          <path d="M14 118 L92 40" stroke="#b0743c" stroke-width="9" stroke-linecap="round"/>
          <path d="M40 30 Q86 4 122 50 Q96 28 82 36 Q72 26 40 30 Z" fill="#b8c3cc" stroke="#33261f" stroke-width="5"
                stroke-linejoin="round"/>
          <path d="M54 28 Q84 16 108 36" fill="none" stroke="#ffffff" stroke-opacity="0.7" stroke-width="4"
                stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The grass repeats the upper curve of the earth and is painted after it, so the two must
    /// change together. The earth runs down to the bottom edge, where the scene's own edge meets
    /// it.
    /// </summary>
    public const string Mound = """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="96">
          <path d="M0 96 L0 60 Q40 22 96 30 Q140 6 190 26 Q236 34 256 58 L256 96 Z" fill="#8a5a33"/>
          <path d="M0 60 Q40 22 96 30 Q140 6 190 26 Q236 34 256 58 L256 70 Q200 46 150 52 Q100 36 50 52 Q20 56 0 72 Z"
                fill="#6dbb3c"/>
          <rect x="60" y="66" width="14" height="12" rx="3" fill="#ffc933"/>
          <rect x="170" y="72" width="12" height="10" rx="3" fill="#ffc933"/>
          <rect x="120" y="78" width="16" height="12" rx="3" fill="#b5ada2"/>
        </svg>
        """;

    /// <summary>
    /// White, so the tint set in Animate changes nothing but its opacity; centred, so it grows
    /// evenly.
    /// </summary>
    public const string Sparkle = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <path d="M32 0 Q36 28 64 32 Q36 36 32 64 Q28 36 0 32 Q28 28 32 0 Z" fill="#ffffff"/>
        </svg>
        """;

    /// <summary>
    /// White, so the gold comes wholly from the image's tint. The stroke ends at 54 + 7 = 61 of 64
    /// units, inside the disc behind it.
    /// </summary>
    public const string Ring = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="64" cy="64" r="54" fill="none" stroke="#ffffff" stroke-width="14"/>
        </svg>
        """;

    /// <summary>
    /// Partly transparent, so the sky shows through behind the countdown.
    /// </summary>
    public const string Disc = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="64" cy="64" r="64" fill="#33261f" fill-opacity="0.55"/>
        </svg>
        """;
}
