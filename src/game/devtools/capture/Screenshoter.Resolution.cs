using System.Globalization;

namespace Mirrowfen.Game;

public sealed partial class Screenshoter
{
    /// <summary>A device's screen: its name, its size in pixels and in density-independent points.</summary>
    public readonly record struct Resolution(string name, int width, int height, int widthDp, int heightDp)
    {
        public float Aspect => (float)width / height;

        /// <summary>Pixels per point across.</summary>
        public float Density => (float)width / widthDp;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[{0} ({1}x{2}) ({3}dp x {4}dp)]",
            name, width, height, widthDp, heightDp);
    }
}
