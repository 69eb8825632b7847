using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>A banner of the stand-in network: the game keeps banners off, so it is only logged, never drawn.</summary>
sealed class StandInBanner(string adUnit, BannerPlace position) : IBannerView
{
    public void Show() => Log.Info($"A banner of {adUnit} would show at {position}; banners are not drawn here.");

    public void Hide() => Log.Info($"The banner of {adUnit} hides.");

    public void Destroy() => Log.Info($"The banner of {adUnit} is destroyed.");
}
