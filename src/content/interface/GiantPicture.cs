/*
 * Draws the giant's face and his smashing fist as SVG text and turns each into a sprite through
 * Kit.Sprite. Both drawings splice in one shared outline, so a change to it alters both.
 * GiantButtonView and GiantPopupView ask for the same face and size it by their own rects, 92
 * units in one and 270 in the other.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The giant's face as the interface shows it: on its offer button and, larger, in its popup.</summary>
public static class GiantPicture
{
    /// <summary>
    /// Sets the stroke but no fill, so a shape that uses it supplies its own. It must stay a
    /// constant string, because a constant interpolated string accepts nothing else in its holes.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// The mouth and nose must follow the beard, which would otherwise hide them: at the middle the
    /// beard begins near y 73, while the mouth lies at 94 and below. The ears come after the head
    /// and overlap its sides by 4 units, so no gap opens between them.
    /// </summary>
    public const string FaceSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M22 40 Q22 10 64 10 Q106 10 106 40 V56 H22 Z" fill="#c8602e" {Outline}/>
          <rect x="20" y="30" width="88" height="70" rx="20" fill="#e7a77c" {Outline}/>
          <rect x="12" y="54" width="12" height="22" rx="6" fill="#cf8d64" {Outline}/>
          <rect x="104" y="54" width="12" height="22" rx="6" fill="#cf8d64" {Outline}/>
          <rect x="32" y="40" width="26" height="9" rx="4" fill="#a44c24"/>
          <rect x="70" y="40" width="26" height="9" rx="4" fill="#a44c24"/>
          <rect x="38" y="53" width="12" height="14" rx="5" fill="#33261f"/>
          <rect x="78" y="53" width="12" height="14" rx="5" fill="#33261f"/>
          <circle cx="42" cy="57" r="2.5" fill="#ffffff"/>
          <circle cx="82" cy="57" r="2.5" fill="#ffffff"/>
          <path d="M18 72 Q18 122 64 122 Q110 122 110 72 Q98 84 86 78 Q64 68 42 78 Q30 84 18 72 Z" fill="#c8602e" {Outline}/>
          <rect x="54" y="62" width="20" height="18" rx="8" fill="#cf8d64" {Outline}/>
          <path d="M50 94 Q64 102 78 94" fill="none" stroke="#6b2a14" stroke-width="6" stroke-linecap="round"/>
          <path d="M34 20 Q52 12 70 16" fill="none" stroke="#f08a55" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>A fist coming down on three blocks that burst apart, for the popup's promise.</summary>
    public const string SmashSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="8" y="84" width="34" height="34" rx="6" fill="#b07a4a" {Outline}/>
          <rect x="47" y="92" width="34" height="26" rx="6" fill="#8a5a34" {Outline}/>
          <rect x="86" y="84" width="34" height="34" rx="6" fill="#b07a4a" {Outline}/>
          <rect x="14" y="64" width="12" height="12" rx="3" fill="#c58a55" {Outline}/>
          <rect x="102" y="62" width="12" height="12" rx="3" fill="#c58a55" {Outline}/>
          <rect x="36" y="20" width="56" height="54" rx="16" fill="#e7a77c" {Outline}/>
          <path d="M44 40 H84 M44 54 H84" stroke="#cf8d64" stroke-width="5" stroke-linecap="round"/>
          <rect x="40" y="6" width="48" height="16" rx="6" fill="#6b4a2e" {Outline}/>
          <path d="M30 84 L20 78 M98 84 L108 78 M64 82 V76" stroke="#33261f" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// Both views come through here, which keeps the name and the drawing paired.
    /// </summary>
    public static Sprite Face(World world) => Kit.Sprite(world, "Giant Face", FaceSvg, Vector4.Zero);

    public static Sprite Smash(World world) => Kit.Sprite(world, "Giant Smash", SmashSvg, Vector4.Zero);
}
