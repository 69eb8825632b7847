/*
 * Holds the SVG text for the Steam Baths' ornaments, which OrnamentIcons.ById looks up by id and
 * OrnamentIcons.Assign turns into sprites. The drawings share a 128 by 128 canvas and the same
 * dark edge as the other ornament pictures, so they match in a list. Their shapes are painted in
 * the order written, and several joints rely on a later shape covering the end of an earlier one.
 */
namespace Mirrowfen.Content;

/// <summary>The list pictures of the Steam Baths' ornaments, drawn in the manner of the other ornament icons.</summary>
public static class SteamBathsIcons
{
    /// <summary>
    /// The same value as in OrnamentIcons, but a separate constant: a new edge colour or width has
    /// to be set in each class that has one.
    /// </summary>
    const string Outline = "stroke=\"#33261f\" stroke-width=\"6\" stroke-linejoin=\"round\"";

    /// <summary>
    /// Stacked from the ground up, each part reaching 2 or more into the one below: the post ends
    /// at 108 over a base that starts at 106, and the roof's eaves at 40 cover the light box's top
    /// at 36.
    /// </summary>
    public const string LanternSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="34" y="106" width="60" height="14" rx="3" fill="#8f8589" {Outline}/>
          <rect x="54" y="74" width="20" height="34" fill="#a59a9f" {Outline}/>
          <rect x="40" y="62" width="48" height="14" rx="3" fill="#a59a9f" {Outline}/>
          <rect x="46" y="36" width="36" height="28" fill="#ffd38a" {Outline}/>
          <path d="M64 38 V62" stroke="#33261f" stroke-width="4"/>
          <path d="M22 40 L64 14 L106 40 Z" fill="#b8aeb2" {Outline}/>
          <circle cx="64" cy="10" r="6" fill="#a59a9f" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// Each flower is a red circle and a yellow one with the same centre, so the two must move
    /// together. The bush reaches down to 86 and is drawn over the pot's rim, which starts at 78.
    /// </summary>
    public const string CamelliaSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M38 84 H90 L84 120 H44 Z" fill="#3e6fa8" {Outline}/>
          <rect x="32" y="78" width="64" height="12" rx="4" fill="#5b8cc4" {Outline}/>
          <circle cx="64" cy="48" r="38" fill="#3f7a4a" {Outline}/>
          <circle cx="46" cy="40" r="10" fill="#e0333a" {Outline}/>
          <circle cx="78" cy="32" r="10" fill="#e0333a" {Outline}/>
          <circle cx="72" cy="62" r="10" fill="#e0333a" {Outline}/>
          <circle cx="46" cy="40" r="3" fill="#ffc933"/>
          <circle cx="78" cy="32" r="3" fill="#ffc933"/>
          <circle cx="72" cy="62" r="3" fill="#ffc933"/>
        </svg>
        """;

    /// <summary>
    /// The water's ellipse spans 64 ± 44, which is 20 to 108, exactly the tub's upper edge. The
    /// hoops are shortened to fit the narrowing sides, from 24 to 104 above and 27 to 101 below.
    /// </summary>
    public const string TubSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M20 62 H108 L100 116 H28 Z" fill="#b9814e" {Outline}/>
          <ellipse cx="64" cy="62" rx="44" ry="14" fill="#8fe0d6" {Outline}/>
          <path d="M24 84 H104 M27 102 H101" stroke="#3b2a20" stroke-width="7"/>
          <path d="M46 40 Q38 28 46 18 M64 40 Q56 26 64 12 M82 40 Q74 28 82 18" fill="none" stroke="#ffffff"
              stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The outer two flowers are one shape shifted by 48 across and 2 up; the middle one is 2
    /// taller. The box is drawn over the stems, whose ends at 118 would otherwise show.
    /// </summary>
    public const string LiliesSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M40 118 V58 M64 118 V40 M88 118 V56" stroke="#3f7a4a" stroke-width="7"/>
          <rect x="14" y="92" width="100" height="28" rx="4" fill="#4a3128" {Outline}/>
          <path d="M40 62 L26 42 L40 48 L54 42 Z" fill="#fffaf0" {Outline}/>
          <path d="M64 44 L50 22 L64 28 L78 22 Z" fill="#fffaf0" {Outline}/>
          <path d="M88 60 L74 40 L88 46 L102 40 Z" fill="#fffaf0" {Outline}/>
        </svg>
        """;

    /// <summary>
    /// The crossed poles end at 40, behind the pipe that covers 34 to 50. The stream leaves the
    /// pipe's right end and stops at 86, on the splash centred at 88 within the basin.
    /// </summary>
    public const string FlumeSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="60" y="82" width="60" height="34" rx="6" fill="#a59a9f" {Outline}/>
          <path d="M22 120 L44 40 M44 120 L22 40" stroke="#6f8a3e" stroke-width="7" stroke-linecap="round"/>
          <rect x="8" y="34" width="94" height="16" rx="8" fill="#9cc05a" {Outline}/>
          <path d="M40 34 V50 M70 34 V50" stroke="#6f8a3e" stroke-width="4"/>
          <path d="M96 52 Q92 70 94 86" fill="none" stroke="#8fe0d6" stroke-width="10" stroke-linecap="round"/>
          <ellipse cx="90" cy="88" rx="22" ry="6" fill="#8fe0d6"/>
        </svg>
        """;

    /// <summary>
    /// The boulders come after the pool so that they sit on its rim, and the steam comes last,
    /// rising in front of everything from just above the water.
    /// </summary>
    public const string SpringSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <ellipse cx="64" cy="88" rx="58" ry="30" fill="#4d4856" {Outline}/>
          <ellipse cx="64" cy="86" rx="42" ry="18" fill="#8fe0d6"/>
          <circle cx="22" cy="78" r="12" fill="#625c6c" {Outline}/>
          <circle cx="104" cy="80" r="14" fill="#5d5866" {Outline}/>
          <circle cx="64" cy="84" r="10" fill="#f2c29a" {Outline}/>
          <path d="M44 54 Q36 42 44 32 M64 58 Q56 44 64 30 M84 54 Q76 42 84 32" fill="none" stroke="#ffffff"
              stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;
}
