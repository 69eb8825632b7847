/*
 * Supplies a constant SVG string of a lodge on a tile of ground, on a 128 by 136 canvas. Its three
 * ground faces use the same coordinates as those in FrostChapelPicture with other fills, so the
 * two tiles line up when shown at one size. A change to the ground's shape here has to be repeated
 * there to keep that match.
 */
namespace Mirrowfen.Content;

/// <summary>The Hunter's Lodge in the location list: a log lodge under a slate gable and a pine behind it.</summary>
public static class HuntersLodgePicture
{
    /// <summary>
    /// Painted from back to front: the pine, the log walls, the gable and roof, then the chimney
    /// and its smoke. The log lines repeat the wall's top edge in steps of 7, so its heights 66,
    /// 80, 66 become 73, 87, 73 and then 80, 94, 80; moving the wall means moving both lines. The
    /// upper puff, centred at y 5 with radius 4, ends 1 unit below the canvas top.
    /// </summary>
    public const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
          <path d="M64 60 L120 88 L64 116 L8 88 Z" fill="#a9b84a" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M8 88 L64 116 V132 L8 104 Z" fill="#5e4634" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M120 88 L64 116 V132 L120 104 Z" fill="#8c857c" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M104 84 V66" stroke="#5e3e26" stroke-width="5"/>
          <path d="M104 26 L118 58 H110 L120 72 H88 L98 58 H90 Z" fill="#2f6b3c" stroke="#33261f" stroke-width="4"
              stroke-linejoin="round"/>
          <path d="M36 86 L64 100 L92 86 V66 L64 80 L36 66 Z" fill="#8b5a32" stroke="#33261f" stroke-width="4"
              stroke-linejoin="round"/>
          <path d="M36 73 L64 87 L92 73 M36 80 L64 94 L92 80" fill="none" stroke="#5e3a22" stroke-width="2"/>
          <path d="M64 80 V100" stroke="#33261f" stroke-width="3"/>
          <path d="M46 78 L54 82 V95 L46 91 Z" fill="#5e3a22" stroke="#33261f" stroke-width="2"/>
          <path d="M74 84 L82 80 V88 L74 92 Z" fill="#ffc95a" stroke="#33261f" stroke-width="2"/>
          <path d="M36 66 L50 42 L64 80 Z" fill="#b07a46" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <circle cx="50" cy="64" r="4" fill="#ffc95a" stroke="#33261f" stroke-width="2"/>
          <path d="M50 42 L80 27 L98 70 L66 86 Z" fill="#6f7d8c" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M56 57 L86 42 M61 70 L92 55" stroke="#56616e" stroke-width="3"/>
          <path d="M30 70 L50 40" stroke="#56616e" stroke-width="6" stroke-linecap="round"/>
          <path d="M74 22 H86 V52 L74 58 Z" fill="#8f8a82" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <circle cx="82" cy="13" r="5" fill="#fff6e3" fill-opacity="0.85"/>
          <circle cx="90" cy="5" r="4" fill="#fff6e3" fill-opacity="0.6"/>
          <circle cx="18" cy="92" r="4" fill="#e8892f"/><circle cx="110" cy="94" r="3" fill="#d2472f"/>
          <circle cx="88" cy="106" r="3" fill="#f2b33a"/>
        </svg>
        """;
}
