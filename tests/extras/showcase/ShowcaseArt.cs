namespace Mirrowfen.Extras.Tests.Showcase;

/// <summary>The few pictures of the widget showcase that the game's own art has no match for.</summary>
static class ShowcaseArt
{
    public const string Key = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <circle cx="40" cy="64" r="30" fill="#ffffff" stroke="#33261f" stroke-width="8"/>
          <circle cx="40" cy="64" r="11" fill="#33261f"/>
          <path d="M68 56 H118 V72 H108 V90 H94 V72 H84 V84 H70 V72 H68 Z" fill="#ffffff" stroke="#33261f"
            stroke-width="6" stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>A long pill in the bar's own proportions, so that a part-filled bar keeps a round left end.</summary>
    public const string Bar = """
        <svg xmlns="http://www.w3.org/2000/svg" width="500" height="56">
          <rect x="0" y="0" width="500" height="56" rx="28" fill="#ffffff"/>
          <rect x="16" y="8" width="468" height="12" rx="6" fill="#ffffff" fill-opacity="0.55"/>
        </svg>
        """;

    public const string Dot = """
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="64">
          <rect x="2" y="2" width="28" height="60" rx="14" fill="#ffffff"/>
        </svg>
        """;

    public const string Muted = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <path d="M18 48 H44 L76 20 V108 L44 80 H18 Z" fill="#ffffff" stroke="#33261f" stroke-width="7"
            stroke-linejoin="round"/>
          <path d="M90 46 L118 82 M118 46 L90 82" stroke="#f0533f" stroke-width="12" stroke-linecap="round"/>
        </svg>
        """;
}
