/*
 * Holds the picture of one place as a constant SVG text of 128 by 136 units. Its shapes stand in
 * painting order, so a later one covers an earlier one where they meet.
 */
namespace Mirrowfen.Content;

/// <summary>The Potter's Mill in the location list: the mill with its wheel by the river, and the kiln, on its block.</summary>
static class PottersMillPicture
{
    /// <summary>
    /// Constant because the picture is, and a constant string can take in only constants. A shape
    /// that carries it must not set a stroke of its own, as XML forbids repeated attributes.
    /// </summary>
    const string Line = "stroke=\"#33261f\" stroke-width=\"4\" stroke-linejoin=\"round\"";

    /// <summary>
    /// The block's top ends at y 116 and its sides 16 lower, at 132, so the outer half of the
    /// outline, 2 units, still fits in the height of 136.
    /// </summary>
    public const string Svg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
          <path d="M64 60 L120 88 L64 116 L8 88 Z" fill="#7fcc4e" {Line}/>
          <path d="M8 88 L64 116 V132 L8 104 Z" fill="#c4683f" {Line}/>
          <path d="M120 88 L64 116 V132 L120 104 Z" fill="#94492f" {Line}/>
          <path d="M66 115 L118 89 L108 84 L56 110 Z" fill="#52c0d8"/>
          <path d="M64 116 L120 88 V100 L64 128 Z" fill="#52c0d8" fill-opacity="0.55"/>
          <path d="M30 88 L58 74 L86 88 V62 L58 48 L30 62 Z" fill="#f3e4c6" {Line}/>
          <path d="M58 48 V74 M30 75 L58 61 L86 75" stroke="#5e3b24" stroke-width="4"/>
          <path d="M38 80 L46 76 V66 L38 70 Z" fill="#ffd27a" stroke="#5e3b24" stroke-width="3"/>
          <path d="M22 64 L58 28 L94 64 L58 46 Z" fill="#5a6f90" {Line}/>
          <path d="M58 28 L94 64 L100 60 L64 24 Z" fill="#7a90b0" {Line}/>
          <rect x="70" y="26" width="8" height="14" fill="#9a4a34" {Line}/>
          <circle cx="90" cy="84" r="15" fill="none" stroke="#6b4226" stroke-width="7"/>
          <path d="M90 69 V99 M75 84 H105 M80 74 L100 94 M100 74 L80 94" stroke="#9a6a3e" stroke-width="3"/>
          <circle cx="90" cy="84" r="4" fill="#33261f"/>
          <path d="M12 96 Q12 80 24 80 Q36 80 36 96 Z" fill="#b9553a" {Line}/>
          <path d="M20 96 Q20 90 24 90 Q28 90 28 96 Z" fill="#ff8a3a"/>
        </svg>
        """;
}
