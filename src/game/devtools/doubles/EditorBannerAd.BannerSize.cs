/*
 * Holds a banner's width and height as one immutable value, which ActualBannerSize scales to a
 * canvas.
 */
using System.Globalization;

namespace Mirrowfen.Game;

public sealed partial class EditorBannerAd
{
    /// <summary>A banner's size in points.</summary>
    public readonly record struct BannerSize(int width, int height)
    {
        /// <summary>
        /// The invariant culture keeps the text independent of the device's language: BannerPhone
        /// gives "320x50".
        /// </summary>
        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}x{1}", width, height);
    }
}
