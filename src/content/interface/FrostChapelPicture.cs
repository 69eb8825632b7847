/*
 * Supplies a constant SVG string of a chapel on a tile of ground, on a 128 by 136 canvas; shapes
 * are painted in the order written, so the sense of depth rests on that order: ground, tower,
 * chapel walls and roof, then the tree.
 */
namespace Mirrowfen.Content;

/// <summary>The Frost Chapel in the location list: a snowy chapel and its bell tower on a block of frozen ground.</summary>
static class FrostChapelPicture
{
    /// <summary>
    /// The tower comes before the walls and roof because it stands behind them; moved later, it
    /// would cover the roof. The ground and the lit windows share a 2:1 slope: the top edge from
    /// 64,60 runs 56 across and 28 down, a window edge 6 across and 3 up. Half of the 4-wide
    /// outline falls outside the path, so the lowest point at 132 reaches 134 of 136.
    /// </summary>
    public const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
          <path d="M64 60 L120 88 L64 116 L8 88 Z" fill="#eef4f9" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M8 88 L64 116 V132 L8 104 Z" fill="#8f98a6" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M120 88 L64 116 V132 L120 104 Z" fill="#6c7584" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M66 62 V22 L78 10 L90 22 V56 Z" fill="#c3c9d2" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M66 22 L78 4 L90 22 Z" fill="#4d5d75" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M72 26 H84 V36 H72 Z" fill="#33261f"/>
          <circle cx="78" cy="33" r="4" fill="#ffc933"/>
          <path d="M30 90 V66 L60 80 V104 Z" fill="#c3c9d2" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M60 104 V80 L96 62 V86 Z" fill="#a9b2bd" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M30 66 L44 44 L60 80 Z" fill="#c3c9d2" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M44 44 L82 26 L96 62 L60 80 Z" fill="#4d5d75" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M46 46 L80 30 L84 40 L50 56 Z" fill="#ffffff"/>
          <circle cx="45" cy="68" r="5" fill="#ffc766" stroke="#33261f" stroke-width="3"/>
          <path d="M40 92 V82 Q45 76 50 84 V96 Z" fill="#6b4226" stroke="#33261f" stroke-width="3" stroke-linejoin="round"/>
          <path d="M70 84 V76 L76 73 V81 Z M84 77 V69 L90 66 V74 Z" fill="#ffc766"/>
          <path d="M102 96 L110 80 L118 96 Z" fill="#2f7a5a" stroke="#33261f" stroke-width="3" stroke-linejoin="round"/>
        </svg>
        """;
}
