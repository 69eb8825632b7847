/*
 * Holds one constant SVG landscape with sky, sun, mountains, hills, a lake and trees; there is no
 * logic or state here.
 */
namespace Mirrowfen.Content;

/// <summary>The doubles' own picture, shown in place of a photo until one has been downloaded: a valley at dawn.</summary>
public static class DoublesArt
{
    /// <summary>
    /// The viewBox is 720 by 1080 while the picture is 360 by 540, so everything is drawn at half
    /// its written size, undistorted because both are 2:3. Shapes run from far to near, and each
    /// ridge is closed along the bottom edge so that it covers the lower part of those behind it.
    /// The sky and lake fills refer to the gradients by id, so an id and its url must change
    /// together. T mirrors the last control point: the first hill's (180, 610) becomes (540, 790)
    /// around (360, 700).
    /// </summary>
    public const string Valley = """
        <svg xmlns="http://www.w3.org/2000/svg" width="360" height="540" viewBox="0 0 720 1080">
          <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#3e9be8"/>
              <stop offset="0.55" stop-color="#9fd0f5"/>
              <stop offset="1" stop-color="#ffe7b8"/>
            </linearGradient>
            <linearGradient id="lake" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#7cc4f0"/>
              <stop offset="1" stop-color="#3e9be8"/>
            </linearGradient>
          </defs>
          <rect width="720" height="1080" fill="url(#sky)"/>
          <circle cx="520" cy="330" r="90" fill="#ffc933"/>
          <circle cx="520" cy="330" r="130" fill="#ffc933" fill-opacity="0.25"/>
          <ellipse cx="170" cy="210" rx="110" ry="34" fill="#ffffff" fill-opacity="0.85"/>
          <ellipse cx="250" cy="190" rx="80" ry="40" fill="#ffffff" fill-opacity="0.85"/>
          <path d="M0 640 L150 430 L260 560 L380 380 L540 600 L640 500 L720 580 V1080 H0 Z" fill="#8a9fb8"/>
          <path d="M330 450 L380 380 L430 450 L405 440 L380 460 L355 440 Z" fill="#ffffff"/>
          <path d="M0 720 Q180 610 360 700 T720 680 V1080 H0 Z" fill="#55c23c"/>
          <path d="M0 800 Q240 720 460 790 T720 780 V1080 H0 Z" fill="#3f9a2c"/>
          <path d="M120 860 Q360 820 600 860 Q640 900 600 930 Q360 970 120 930 Q80 895 120 860 Z" fill="url(#lake)"/>
          <path d="M200 885 H330 M410 905 H520" stroke="#ffffff" stroke-opacity="0.6" stroke-width="6" stroke-linecap="round"/>
          <g fill="#2d6e22">
            <path d="M70 800 L100 720 L130 800 Z"/><path d="M600 790 L635 700 L670 790 Z"/>
            <path d="M650 820 L675 760 L700 820 Z"/>
          </g>
          <path d="M0 980 Q360 930 720 980 V1080 H0 Z" fill="#33261f" fill-opacity="0.25"/>
        </svg>
        """;
}
