/*
 * Holds the temple as constant SVG text that LocationPictures.For turns into a sprite for the
 * temple's id. It draws its own ground block, on the same outline points as the shared one there.
 */
namespace Mirrowfen.Content;

/// <summary>The Jungle Temple's picture in the location list: a stepped temple and its shrine among trees on the block.</summary>
static class JungleTemplePicture
{
    /// <summary>
    /// Only for shapes without stroke attributes of their own: a second stroke on one element would
    /// make the XML invalid, so the circles spell theirs out. It must stay const for Svg to be
    /// const.
    /// </summary>
    const string Line = "stroke=\"#33261f\" stroke-width=\"4\" stroke-linejoin=\"round\"";

    /// <summary>
    /// Later shapes paint over earlier ones, so the tiers run from the bottom up, wall before top.
    /// Each tier is 10 units narrower per side and 14 higher: left edges at 22, 32, 42 and tops
    /// starting at 80, 66, 52.
    /// </summary>
    public const string Svg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
          <path d="M64 60 L120 88 L64 116 L8 88 Z" fill="#4caf3c" {Line}/>
          <path d="M8 88 L64 116 V132 L8 104 Z" fill="#6e4a2c" {Line}/>
          <path d="M120 88 L64 116 V132 L120 104 Z" fill="#4e3320" {Line}/>
          <path d="M22 88 L64 108 L106 88 V80 L64 100 L22 80 Z" fill="#7f8a76" {Line}/>
          <path d="M22 80 L64 60 L106 80 L64 100 Z" fill="#9aa08a" {Line}/>
          <path d="M32 74 L64 90 L96 74 V66 L64 82 L32 66 Z" fill="#7f8a76" {Line}/>
          <path d="M32 66 L64 50 L96 66 L64 82 Z" fill="#9aa08a" {Line}/>
          <path d="M42 60 L64 71 L86 60 V52 L64 63 L42 52 Z" fill="#7f8a76" {Line}/>
          <path d="M42 52 L64 41 L86 52 L64 63 Z" fill="#9aa08a" {Line}/>
          <path d="M50 50 L64 57 L78 50 V34 L64 41 L50 34 Z" fill="#d8d0b4" {Line}/>
          <path d="M50 36 L64 43 L78 36 V30 L64 37 L50 30 Z" fill="#c4673a"/>
          <path d="M46 30 L64 21 L82 30 L64 39 Z" fill="#b5523a" {Line}/>
          <path d="M56 44 L62 47 V55 L56 52 Z" fill="#33261f"/>
          <path d="M56 24 L64 14 L72 24 L64 29 Z" fill="#3fb59a" {Line}/>
          <circle cx="64" cy="12" r="4" fill="#f2c14e" stroke="#33261f" stroke-width="3"/>
          <path d="M30 82 V70 M98 80 V66" stroke="#3f8a30" stroke-width="3" stroke-linecap="round"/>
          <circle cx="16" cy="70" r="11" fill="#2f8f3a" stroke="#33261f" stroke-width="3"/>
          <circle cx="112" cy="72" r="10" fill="#46a844" stroke="#33261f" stroke-width="3"/>
          <path d="M16 80 V92 M112 82 V92" stroke="#6a4a30" stroke-width="4"/>
        </svg>
        """;
}
