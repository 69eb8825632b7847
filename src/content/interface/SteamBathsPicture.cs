/*
 * Holds one constant SVG drawing of an isometric block with a two-tiered roofed building, a
 * chimney and a steaming pool on it; there is no logic or state here.
 */
namespace Mirrowfen.Content;

/// <summary>The Steam Baths' picture in the location list: the bathhouse under its tiled eaves on a block of ash.</summary>
public static class SteamBathsPicture
{
    /// <summary>
    /// SVG paints in document order, so the block's three faces come first and each later shape
    /// covers what lies behind it; moving a path changes what hides what. There is no viewBox, so
    /// coordinates are plain pixels of the 128 by 136 picture. The block's lowest point is y 132
    /// and half of its 4-wide stroke takes it to 134, just inside the height.
    /// </summary>
    public const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
          <path d="M64 60 L120 88 L64 116 L8 88 Z" fill="#8d8189" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M8 88 L64 116 V132 L8 104 Z" fill="#4d4856" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M120 88 L64 116 V132 L120 104 Z" fill="#7a4a3a" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M96 72 L106 50 L114 50 L118 78 Z" fill="#4d4856" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M104 50 H116" stroke="#ff7a2a" stroke-width="5" stroke-linecap="round"/>
          <path d="M38 86 L64 98 L90 86 V70 L64 82 L38 70 Z" fill="#4a3128" stroke="#33261f" stroke-width="4"
              stroke-linejoin="round"/>
          <path d="M54 80 L64 85 V96 L54 91 Z" fill="#ffd38a"/>
          <path d="M16 68 Q34 70 64 84 Q94 70 112 68 L64 48 Z" fill="#3f4a5e" stroke="#33261f" stroke-width="4"
              stroke-linejoin="round"/>
          <path d="M46 58 L64 66 L82 58 V46 L64 54 L46 46 Z" fill="#efe4d2" stroke="#33261f" stroke-width="4"
              stroke-linejoin="round"/>
          <path d="M30 46 Q44 48 64 56 Q84 48 98 46 L64 24 Z" fill="#3f4a5e" stroke="#33261f" stroke-width="4"
              stroke-linejoin="round"/>
          <path d="M52 32 L76 32" stroke="#f0c040" stroke-width="5" stroke-linecap="round"/>
          <ellipse cx="26" cy="96" rx="12" ry="6" fill="#8fe0d6" stroke="#33261f" stroke-width="3"/>
          <path d="M22 86 Q18 78 22 70 M30 86 Q26 76 30 66" fill="none" stroke="#ffffff" stroke-width="4"
              stroke-linecap="round"/>
        </svg>
        """;
}
