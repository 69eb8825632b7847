/*
 * Turns a location's id into the sprite shown in its row of the location list. For picks a name
 * and an SVG text by id, taking some texts from constants here and others from picture classes of
 * their own, and Get hands both to Kit.Sprite. LocationPopupView calls For only for locations
 * whose icon is still null, so an icon set beforehand wins. It lays the Digging sprite over that
 * picture, which is why the drawings here share one canvas of 128 by 136 and one outline for the
 * ground block.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The small dioramas the location list shows: each location on its block of ground, and the dust and chips laid over
/// the picture of a location in progress.
/// </summary>
public static class LocationPictures
{
    // A block of ground seen from above and to the side: a grass top over two earth faces.
    const string Ground = """
          <path d="M64 60 L120 88 L64 116 L8 88 Z" fill="#6cc644" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M8 88 L64 116 V132 L8 104 Z" fill="#a8683a" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M120 88 L64 116 V132 L120 104 Z" fill="#7e4a28" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
        """;

    /// <summary>
    /// Ground comes first so that the hut paints over it. The roof follows the walls and hides
    /// their upper edge, reaching down to y 84 where the walls' front corner starts at 78. The
    /// roof's left half is then painted again in a darker tone from the same peak and front corner,
    /// so moving either point means changing both paths.
    /// </summary>
    public const string TribalHouseSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
        {Ground}
          <path d="M36 84 L64 98 L92 84 V64 L64 78 L36 64 Z" fill="#b8784a" stroke="#33261f" stroke-width="4"
              stroke-linejoin="round"/>
          <path d="M64 78 V98" stroke="#33261f" stroke-width="3"/>
          <path d="M44 74 L54 79 V93 L44 88 Z" fill="#5b3a24"/>
          <path d="M64 22 L100 66 L64 84 L28 66 Z" fill="#ffc933" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M64 22 L64 84 L28 66 Z" fill="#f0a030" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M44 56 L64 46 L84 56" fill="none" stroke="#d98a12" stroke-width="4" stroke-linecap="round"/>
          <circle cx="104" cy="92" r="7" fill="#3e9e3a" stroke="#33261f" stroke-width="3"/>
        </svg>
        """;

    /// <summary>
    /// Ground's colours are fixed in its text, so the sea block repeats its outline in blues. The
    /// red bands are separate shapes fitted by hand to the tapering tower: its left side runs from
    /// x 48 at y 88 to x 54 at y 30, which gives about 50.7 at y 62, and the band starts there at
    /// 51. A change to the tower's slope needs the bands' corners moved too.
    /// </summary>
    public const string LighthouseSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
          <path d="M64 60 L120 88 L64 116 L8 88 Z" fill="#3e9be8" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M8 88 L64 116 V132 L8 104 Z" fill="#2a78c0" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M120 88 L64 116 V132 L120 104 Z" fill="#1f5f9c" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M30 90 L64 72 L98 90 L64 106 Z" fill="#b5ada2" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M48 88 L54 30 H74 L80 88 Q64 96 48 88 Z" fill="#ffffff" stroke="#33261f" stroke-width="4"
              stroke-linejoin="round"/>
          <path d="M51 62 H77 L79 76 H49 Z" fill="#f0533f"/>
          <path d="M53 40 H75 L76 50 H52 Z" fill="#f0533f"/>
          <rect x="52" y="16" width="24" height="16" rx="3" fill="#ffe08a" stroke="#33261f" stroke-width="4"/>
          <path d="M48 16 L64 4 L80 16 Z" fill="#f0533f" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M26 100 Q34 96 42 100" fill="none" stroke="#ffffff" stroke-width="3" stroke-linecap="round"/>
        </svg>
        """;

    // Laid over a location's own picture while it is being dug: dust and chips flying off its ground.
    public const string DiggingSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
          <ellipse cx="30" cy="104" rx="20" ry="13" fill="#f4e2bf" fill-opacity="0.9"/>
          <ellipse cx="48" cy="114" rx="16" ry="10" fill="#f4e2bf" fill-opacity="0.85"/>
          <ellipse cx="18" cy="88" rx="11" ry="8" fill="#f4e2bf" fill-opacity="0.75"/>
          <rect x="6" y="64" width="12" height="12" rx="2" fill="#a8683a" stroke="#33261f" stroke-width="3"
              transform="rotate(20 12 70)"/>
          <rect x="30" y="74" width="9" height="9" rx="2" fill="#7e4a28" stroke="#33261f" stroke-width="3"
              transform="rotate(-15 34 78)"/>
          <rect x="4" y="110" width="10" height="10" rx="2" fill="#6cc644" stroke="#33261f" stroke-width="3"
              transform="rotate(35 9 115)"/>
        </svg>
        """;

    /// <summary>The picture of a location by its id; an unknown one is shown as plain ground.</summary>
    public static Sprite For(World world, string id) => id switch
    {
        Locations.TribalHouseId => Get(world, "Tribal House", TribalHouseSvg),
        Locations.LighthouseId => Get(world, "Lighthouse", LighthouseSvg),
        Locations.PottersMillId => Get(world, "Potter's Mill", PottersMillPicture.Svg),
        Locations.SteamBathsId => Get(world, "Steam Baths", SteamBathsPicture.Svg),
        Locations.HuntersLodgeId => Get(world, "Hunters Lodge", HuntersLodgePicture.Svg),
        Locations.JungleTempleId => Get(world, "Jungle Temple", JungleTemplePicture.Svg),
        Locations.FrostChapelId => Get(world, "Frost Chapel", FrostChapelPicture.Svg),
        Locations.MarblePalaceId => Get(world, "Marble Palace", MarblePalacePicture.Svg),
        _ => Get(world, "Ground", $"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">{Ground}</svg>"""),
    };

    /// <summary>
    /// Transparent except for dust and chips, so the location stays visible beneath. The row gives
    /// it the same margins as the picture, so its coordinates match the ground block's.
    /// </summary>
    public static Sprite Digging(World world) => Get(world, "Digging", DiggingSvg);

    /// <summary>
    /// The prefix sets these sprite names apart from the kit's others, as in "Location Lighthouse".
    /// Callers here pass a different name for each drawing, and all unknown ids share "Ground".
    /// </summary>
    static Sprite Get(World world, string name, string svg) => Kit.Sprite(world, "Location " + name, svg, Vector4.Zero);
}
