namespace Mirrowfen.Game;

/// <summary>
/// The SVG art that the kit's pieces are sliced from: each is drawn white or in the paper colour, so a tint gives it
/// its colour, and each keeps a darker edge below its face so that it stands off what lies under it.
/// </summary>
public static class KitArt
{
    /// <summary>A paper card with a soft shadow below it; 128 units square, borders of 44.</summary>
    public const string Card = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="0" y="10" width="128" height="118" rx="36" fill="#33261f" fill-opacity="0.22"/>
          <rect x="0" y="0" width="128" height="120" rx="36" fill="#fff6e3"/>
          <rect x="0" y="0" width="128" height="120" rx="36" fill="none" stroke="#e8d6b4" stroke-width="3"/>
        </svg>
        """;

    /// <summary>A dark, see-through pill behind a counter; 96 by 80 units, borders of 40.</summary>
    public const string Badge = """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="80">
          <rect x="0" y="0" width="96" height="80" rx="40" fill="#33261f" fill-opacity="0.62"/>
        </svg>
        """;

    /// <summary>A white pill whose tint gives it its colour, with a highlight along its top; 96 by 56, borders of 28.</summary>
    public const string Pill = """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="56">
          <rect x="0" y="0" width="96" height="56" rx="28" fill="#ffffff"/>
          <rect x="0" y="30" width="96" height="26" rx="13" fill="#000000" fill-opacity="0.12"/>
          <rect x="16" y="7" width="64" height="12" rx="6" fill="#ffffff" fill-opacity="0.55"/>
        </svg>
        """;

    /// <summary>The tray the upgrade cards stand in: rounded at the top, square at the bottom; borders of 48.</summary>
    public const string Tray = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M0 48 A48 48 0 0 1 48 0 H80 A48 48 0 0 1 128 48 V128 H0 Z" fill="#ffffff" fill-opacity="0.42"/>
        </svg>
        """;

    /// <summary>A full circle, white, for round buttons and glows.</summary>
    public const string Round = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="64" cy="68" r="60" fill="#000000" fill-opacity="0.25"/>
          <circle cx="64" cy="62" r="60" fill="#ffffff"/>
          <ellipse cx="64" cy="30" rx="34" ry="14" fill="#ffffff" fill-opacity="0.5"/>
        </svg>
        """;
}
