namespace Mirrowfen.Game;

/// <summary>A placeholder adapter under another network's name; it behaves as the base.</summary>
public sealed class AppLovinAds : DummyMediation
{
    public AppLovinAds()
    {
    }
}
