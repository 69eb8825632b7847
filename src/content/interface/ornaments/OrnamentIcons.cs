/*
 * Turns SVG text into sprites for the ornament list and its button. OrnamentPopupView.Build calls
 * Assign, which walks the catalogue, looks each ornament's id up in ById and stores the sprite on
 * the ornament itself, while Tree serves the button and the row template directly. Both paths end
 * in Get, which settles how the sprite is named. A new ornament needs a drawing and an entry in
 * ById, or it shows the tree. Within a drawing later shapes cover earlier ones, so the order of
 * the elements is part of the picture.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The pictures of the ornaments and of their list's button, drawn as SVG into the interface atlas.</summary>
public static class OrnamentIcons
{
    /// <summary>
    /// Attributes pasted into a shape's tag, so that tag must not set a stroke of its own: a
    /// repeated attribute makes the SVG malformed. It has to stay const, because the drawings that
    /// interpolate it are const too. The stroke is centred on the shape's edge, so 3 of its 6 units
    /// fall outside.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// Serves the list's button, the row template, the tribal palm and any id that ById lacks, so a
    /// change here shows in all of them. The crown comes after the trunk and reaches down to 92,
    /// covering the trunk's top at 86.
    /// </summary>
    public const string TreeSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="54" y="86" width="20" height="34" rx="4" fill="#8a5a2e" {Outline}/>
          <path d="M64 6 L112 92 H16 Z" fill="#46a844" {Outline}/>
          <path d="M64 6 L96 64 H32 Z" fill="#5cc24f"/>
          <path d="M56 30 L42 58" stroke="#a8ec8a" stroke-width="8" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The water sits 4 higher than the bank and is smaller, which leaves 6 units of bank at the
    /// back (52 to 58) and 14 in front (102 to 116), so the pond reads as seen from above at a
    /// slant.
    /// </summary>
    public const string PondSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <ellipse cx="64" cy="84" rx="56" ry="32" fill="#8e5631" {Outline}/>
          <ellipse cx="64" cy="80" rx="44" ry="22" fill="#4fb8f0"/>
          <path d="M40 60 Q64 20 92 52 L104 40 L102 66 L90 60 Q64 84 40 60 Z" fill="#f0a030" {Outline}/>
          <circle cx="52" cy="56" r="4" fill="#33261f"/>
          <path d="M34 86 Q46 80 58 86" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// Drawn from back to front: the fall starts at 40, over the ledge that ends at 54, and the
    /// pool comes after it, so that its top at 94 hides the fall's foot at 104.
    /// </summary>
    public const string FallsSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="10" y="14" width="108" height="40" rx="10" fill="#9a948c" {Outline}/>
          <rect x="42" y="40" width="44" height="64" fill="#4fb8f0" {Outline}/>
          <ellipse cx="64" cy="108" rx="52" ry="14" fill="#4fb8f0" {Outline}/>
          <path d="M56 50 V92 M72 50 V84" stroke="#d8f2ff" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The steam needs fill="none", since SVG fills a path with black by default. Its three strands
    /// are one curve repeated 22 units apart, at 42, 64 and 86, so they should be moved or reshaped
    /// together.
    /// </summary>
    public const string HotPoolSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <ellipse cx="64" cy="90" rx="56" ry="28" fill="#9a948c" {Outline}/>
          <ellipse cx="64" cy="86" rx="42" ry="18" fill="#7fd6e8"/>
          <path d="M42 62 Q32 48 42 36 Q52 24 42 10 M64 62 Q54 48 64 36 Q74 24 64 10 M86 62 Q76 48 86 36 Q96 24 86 10"
            fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The two beams are cut to the slope of the roof: at 48 the roof spans about 29 to 99 and the
    /// beam 30 to 98, at 58 about 17 to 111 and the beam 20 to 108. A change of the roof's pitch
    /// needs new beam ends.
    /// </summary>
    public const string RoofSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M8 66 L64 18 L120 66 Z" fill="#b5773f" {Outline}/>
          <path d="M30 48 H98 M20 58 H108" stroke="#6b4226" stroke-width="5"/>
          <rect x="24" y="66" width="80" height="50" fill="#dc9c60" {Outline}/>
          <rect x="54" y="84" width="20" height="32" fill="#3b2a20"/>
        </svg>
        """;

    /// <summary>
    /// Three blocks 36 high stand edge to edge at 10, 46 and 82, ending at 118. The eyes of the
    /// upper two lie 16 below their block's top, at 26 and 62, so they have to move with it.
    /// </summary>
    public const string TotemSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="40" y="10" width="48" height="36" rx="6" fill="#d9483b" {Outline}/>
          <rect x="40" y="46" width="48" height="36" rx="6" fill="#3fa7a0" {Outline}/>
          <rect x="40" y="82" width="48" height="36" rx="6" fill="#f5c542" {Outline}/>
          <path d="M22 52 H40 M88 52 H106" stroke="#33261f" stroke-width="10" stroke-linecap="round"/>
          <circle cx="56" cy="26" r="5" fill="#33261f"/><circle cx="72" cy="26" r="5" fill="#33261f"/>
          <circle cx="56" cy="62" r="5" fill="#33261f"/><circle cx="72" cy="62" r="5" fill="#33261f"/>
        </svg>
        """;

    /// <summary>
    /// The base is drawn last and starts at 100, 2 above the body's end at 102, so that no gap
    /// opens between them.
    /// </summary>
    public const string LanternSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="56" y="8" width="16" height="16" rx="4" fill="#6b4226" {Outline}/>
          <rect x="34" y="24" width="60" height="78" rx="12" fill="#ffd35a" {Outline}/>
          <path d="M52 36 V90 M76 36 V90" stroke="#e39a1b" stroke-width="6"/>
          <rect x="28" y="100" width="72" height="18" rx="6" fill="#6b4226" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The stems come first and run a little way under their flowers: the left one ends at 70 while
    /// its flower reaches down to 76. A smaller flower would need a longer stem to stay attached.
    /// </summary>
    public const string FlowersSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M40 120 V70 M88 120 V60 M64 120 V84" stroke="#3f9a35" stroke-width="8" stroke-linecap="round"/>
          <circle cx="40" cy="56" r="20" fill="#f0533f" {Outline}/><circle cx="40" cy="56" r="7" fill="#ffc933"/>
          <circle cx="88" cy="44" r="20" fill="#fff6e3" {Outline}/><circle cx="88" cy="44" r="7" fill="#ffc933"/>
          <circle cx="64" cy="76" r="14" fill="#9b62d9" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The rail is drawn over the hull's top edge at 62, and the oar after both, so that it crosses
    /// in front of them. The water line is an open curve and needs fill="none" to stay a line.
    /// </summary>
    public const string BoatSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M8 96 Q64 120 120 96" fill="none" stroke="#3e9be8" stroke-width="8" stroke-linecap="round"/>
          <path d="M14 62 H114 L98 96 H30 Z" fill="#c0703a" {Outline}/>
          <rect x="14" y="56" width="100" height="10" rx="4" fill="#fff6e3" {Outline}/>
          <path d="M40 40 L92 80" stroke="#e8c27a" stroke-width="8" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The ropes run from 26 to 102, the inner edges of the two posts, so moving a post means
    /// changing the four horizontal ropes as well. The floats come last to lie on top of the net.
    /// </summary>
    public const string NetsSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="14" y="10" width="12" height="108" rx="4" fill="#6b4226" {Outline}/>
          <rect x="102" y="10" width="12" height="108" rx="4" fill="#6b4226" {Outline}/>
          <path d="M26 22 H102 M26 44 H102 M26 66 H102 M26 88 H102 M44 22 V100 M64 22 V104 M84 22 V100"
            stroke="#d8cfa8" stroke-width="5"/>
          <circle cx="50" cy="56" r="7" fill="#f0533f"/><circle cx="80" cy="78" r="7" fill="#f0533f"/>
        </svg>
        """;

    /// <summary>
    /// Makes the sprite under the name "Ornament Tree", apart from those of Assign, which carry an
    /// ornament's id.
    /// </summary>
    public static Sprite Tree(World world) => Get(world, "Tree", TreeSvg);

    /// <summary>Each ornament's picture by its id; an ornament without one of its own shows the tree.</summary>
    public static readonly IReadOnlyDictionary<string, string> ById = new Dictionary<string, string>
    {
        [LocationOrnaments.TribalTotem] = TotemSvg,
        [LocationOrnaments.TribalRoof] = RoofSvg,
        [LocationOrnaments.TribalPond] = PondSvg,
        [LocationOrnaments.TribalGarden] = FlowersSvg,
        [LocationOrnaments.TribalPalm] = TreeSvg,
        [LocationOrnaments.LighthouseLantern] = LanternSvg,
        [LocationOrnaments.LighthouseFalls] = FallsSvg,
        [LocationOrnaments.LighthousePool] = HotPoolSvg,
        [LocationOrnaments.LighthouseBoat] = BoatSvg,
        [LocationOrnaments.LighthouseNets] = NetsSvg,
        [LocationOrnaments.PottersLadder] = PottersMillIcons.LadderSvg,
        [LocationOrnaments.PottersWheel] = PottersMillIcons.WheelSvg,
        [LocationOrnaments.PottersJars] = PottersMillIcons.JarsSvg,
        [LocationOrnaments.PottersFlume] = PottersMillIcons.FlumeSvg,
        [LocationOrnaments.PottersFlowers] = PottersMillIcons.FlowersSvg,
        [LocationOrnaments.PottersWillow] = PottersMillIcons.WillowSvg,
        [LocationOrnaments.SteamBathsLantern] = SteamBathsIcons.LanternSvg,
        [LocationOrnaments.SteamBathsCamellia] = SteamBathsIcons.CamelliaSvg,
        [LocationOrnaments.SteamBathsTub] = SteamBathsIcons.TubSvg,
        [LocationOrnaments.SteamBathsLilies] = SteamBathsIcons.LiliesSvg,
        [LocationOrnaments.SteamBathsFlume] = SteamBathsIcons.FlumeSvg,
        [LocationOrnaments.SteamBathsSpring] = SteamBathsIcons.SpringSvg,
        [LocationOrnaments.HuntersWoodpile] = HuntersLodgeIcons.WoodpileSvg,
        [LocationOrnaments.HuntersTent] = HuntersLodgeIcons.TentSvg,
        [LocationOrnaments.HuntersRack] = HuntersLodgeIcons.RackSvg,
        [LocationOrnaments.HuntersPool] = HuntersLodgeIcons.PoolSvg,
        [LocationOrnaments.HuntersLookout] = HuntersLodgeIcons.LookoutSvg,
        [LocationOrnaments.HuntersMaple] = HuntersLodgeIcons.MapleSvg,
        [LocationOrnaments.JungleIdol] = JungleIcons.Idol,
        [LocationOrnaments.JungleSunStone] = JungleIcons.SunStone,
        [LocationOrnaments.JungleOrchids] = JungleIcons.Orchids,
        [LocationOrnaments.JungleFalls] = JungleIcons.Falls,
        [LocationOrnaments.JungleBananas] = JungleIcons.Bananas,
        [LocationOrnaments.JunglePond] = JungleIcons.Pond,
        [LocationOrnaments.FrostLamp] = FrostChapelIcons.LampSvg,
        [LocationOrnaments.FrostSnowman] = FrostChapelIcons.SnowmanSvg,
        [LocationOrnaments.FrostIceHole] = FrostChapelIcons.IceHoleSvg,
        [LocationOrnaments.FrostIgloo] = FrostChapelIcons.IglooSvg,
        [LocationOrnaments.FrostHut] = FrostChapelIcons.HutSvg,
        [LocationOrnaments.FrostFir] = FrostChapelIcons.FirSvg,
        [LocationOrnaments.PalaceStatue] = MarblePalaceIcons.Statue,
        [LocationOrnaments.PalaceObelisk] = MarblePalaceIcons.Obelisk,
        [LocationOrnaments.PalaceFountain] = MarblePalaceIcons.Fountain,
        [LocationOrnaments.PalacePalm] = MarblePalaceIcons.Palm,
        [LocationOrnaments.PalaceCascade] = MarblePalaceIcons.Cascade,
        [LocationOrnaments.PalacePergola] = MarblePalaceIcons.Pergola,
    };

    /// <summary>Gives every ornament of the catalogue its picture.</summary>
    public static void Assign(World world, LocationManager catalogue)
    {
        // Because of ??=, a sprite is made only for an ornament whose icon is still null, so an
        // icon set earlier is kept and a repeated call makes nothing new for it. An id missing
        // from ById gives the tree instead of an exception. The sprite is named after the id and
        // not the drawing, so two ornaments sharing the tree still ask for it under different
        // names.
        foreach (var ornament in catalogue.locationDatas.SelectMany(l => l.ornaments))
            ornament.icon ??= Get(world, ornament.id, ById.GetValueOrDefault(ornament.id, TreeSvg));
    }

    /// <summary>
    /// The shared prefix keeps the names of these sprites together and apart from others such as
    /// "Hint Hand".
    /// </summary>
    static Sprite Get(World world, string name, string svg) => Kit.Sprite(world, "Ornament " + name, svg, Vector4.Zero);
}
