using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>The giant's tap target: a tap opens its offer, as its button on the left panel does.</summary>
public sealed class GiantTappable : TapableBehaviour
{
    public override void OnTapped()
    {
        if (SingletonMono<LeftUIPanel>.Current?.giantButton is GiantButton button) button.OnGiantClicked();
    }
}
