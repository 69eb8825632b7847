/*
 * Draws the elder as an SVG held in a constant and turns it into a sprite on request. The offer
 * tile and the popup both take their picture from Portrait, so an edit to the drawing shows in
 * both.
 */
namespace Mirrowfen.Content;

/// <summary>The elder's portrait for his offer and popup: a bald old man with bushy brows, a long beard and his staff.</summary>
public static class ElderArt
{
    /// <summary>
    /// A constant, so that PortraitSvg, which inserts it, can be a constant too.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// Shapes paint in order, later ones over earlier ones: the beard has to follow the head, and
    /// the brows the face. The staff is one line drawn twice, 14 wide in dark and then 6 wide in
    /// brown, which leaves a dark rim of 4 on either side. The string is interpolated, so a brace
    /// in the SVG would open an insertion.
    /// </summary>
    public const string PortraitSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M104 124 V30" stroke="#33261f" stroke-width="14" stroke-linecap="round"/>
          <path d="M104 124 V30" stroke="#a8703e" stroke-width="6" stroke-linecap="round"/>
          <circle cx="104" cy="20" r="11" fill="#5cd6ff" {Outline}/>
          <circle cx="100" cy="16" r="3" fill="#ffffff"/>
          <path d="M14 128 Q18 98 50 94 H78 Q108 98 112 128 Z" fill="#6a4bb0" {Outline}/>
          <rect x="26" y="18" width="76" height="74" rx="26" fill="#f0c49c" {Outline}/>
          <path d="M26 50 Q20 70 30 80 L34 54 Z M102 50 Q108 70 98 80 L94 54 Z" fill="#f4f1ea" {Outline}/>
          <path d="M30 66 Q36 118 64 122 Q92 118 98 66 Q86 76 64 76 Q42 76 30 66 Z" fill="#f4f1ea" {Outline}/>
          <path d="M46 76 Q64 66 82 76 Q64 84 46 76 Z" fill="#dcd6cc"/>
          <rect x="36" y="42" width="22" height="9" rx="4.5" fill="#f4f1ea" {Outline}/>
          <rect x="70" y="42" width="22" height="9" rx="4.5" fill="#f4f1ea" {Outline}/>
          <path d="M42 60 Q47 55 52 60" fill="none" stroke="#33261f" stroke-width="5" stroke-linecap="round"/>
          <path d="M76 60 Q81 55 86 60" fill="none" stroke="#33261f" stroke-width="5" stroke-linecap="round"/>
          <path d="M42 28 Q52 22 60 26" fill="none" stroke="#fff6e3" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The zero vector means no borders for slicing, so the picture scales as a whole.
    /// </summary>
    public static Sprite Portrait(World world) => Game.Kit.Sprite(world, "Icon Elder", PortraitSvg, Vector4.Zero);
}
