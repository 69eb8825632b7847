using Mirrowfen.Game;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Showcase;

/// <summary>A tab button that takes the heading colour while its page shows, and the unavailable grey otherwise.</summary>
sealed class ShowcaseTabButton : UITabButton
{
    public override void OnTabChanged(bool active, bool visibilityChanged)
    {
        if (Get<Image>() is { } face) face.Color = active ? Kit.Heading : Kit.Unavailable;
    }
}
