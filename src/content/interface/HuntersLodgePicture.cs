namespace Mirrowfen.Content;

/// <summary>The Hunter's Lodge in the location list: a log lodge under a slate gable, its chimney and a pine beside it.</summary>
public static class HuntersLodgePicture
{
    public const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="136">
          <path d="M64 60 L120 88 L64 116 L8 88 Z" fill="#a9b84a" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M8 88 L64 116 V132 L8 104 Z" fill="#5e4634" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M120 88 L64 116 V132 L120 104 Z" fill="#8c857c" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M102 82 V64" stroke="#5e3e26" stroke-width="5"/>
          <path d="M102 28 L116 68 H88 Z" fill="#2f6b3c" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M30 58 H42 V90 H30 Z" fill="#8f8a82" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M36 86 L64 100 L92 86 V66 L64 80 L36 66 Z" fill="#8b5a32" stroke="#33261f" stroke-width="4"
              stroke-linejoin="round"/>
          <path d="M36 73 L64 87 L92 73 M36 80 L64 94 L92 80" fill="none" stroke="#5e3a22" stroke-width="2"/>
          <path d="M64 80 V100" stroke="#33261f" stroke-width="3"/>
          <path d="M72 82 L80 78 V90 L72 94 Z" fill="#ffc95a" stroke="#33261f" stroke-width="2"/>
          <path d="M44 76 L54 81 V95 L44 90 Z" fill="#5e3a22"/>
          <path d="M64 28 L98 68 L64 84 L30 68 Z" fill="#56616e" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M64 28 L64 84 L30 68 Z" fill="#6a7684" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <path d="M32 40 H40 V60 H32 Z" fill="#8f8a82" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
          <circle cx="38" cy="30" r="5" fill="#fff6e3" fill-opacity="0.8"/>
          <circle cx="44" cy="20" r="6" fill="#fff6e3" fill-opacity="0.6"/>
          <circle cx="16" cy="92" r="4" fill="#e8892f"/><circle cx="110" cy="94" r="3" fill="#d2472f"/>
        </svg>
        """;
}
