/*
 * Holds the palace as constant SVG text that LocationPictures.For turns into a sprite for the
 * palace's id, with a ground block of its own in the shared outline.
 */
namespace Mirrowfen.Content;

/// <summary>The Marble Palace's picture in the location list: a domed, columned palace on its clifftop block.</summary>
static class MarblePalacePicture
{
    /// <summary>
    /// Shapes paint in order: block, terrace, hall, columns, cornice, gable, then the dome over the
    /// gable's tip at y 36, and its ribs last. Everything centres on x 64: the hall spans 30 to 98,
    /// the dome 44 to 84, and the five columns stand 12 apart from 40 to 88. Widening one part
    /// means moving both its sides equally to keep the symmetry.
    /// </summary>
    public const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
          <path d="M64 60 L120 88 L64 116 L8 88 Z" fill="#8fbf57" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M8 88 L64 116 V132 L8 104 Z" fill="#d2a459" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M120 88 L64 116 V132 L120 104 Z" fill="#8a7f7a" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M24 88 L64 68 L104 88 L64 108 Z" fill="#ece1c9" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <rect x="30" y="58" width="68" height="32" fill="#f2eee7" stroke="#33261f" stroke-width="4"/>
          <path d="M40 62 V88 M52 62 V88 M64 62 V88 M76 62 V88 M88 62 V88" stroke="#c9c1c8" stroke-width="5"/>
          <rect x="26" y="50" width="76" height="10" rx="2" fill="#e9b949" stroke="#33261f" stroke-width="4"/>
          <path d="M40 50 L64 36 L88 50 Z" fill="#f2eee7" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M44 36 Q44 10 64 8 Q84 10 84 36 Z" fill="#f3dc95" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M64 8 V36 M54 12 Q50 22 51 36 M74 12 Q78 22 77 36" fill="none" stroke="#d49a32" stroke-width="3"/>
          <circle cx="64" cy="5" r="4" fill="#e9b949" stroke="#33261f" stroke-width="3"/>
          <path d="M14 94 V78 M114 94 V78" stroke="#2f6b3f" stroke-width="9" stroke-linecap="round"/>
        </svg>
        """;
}
