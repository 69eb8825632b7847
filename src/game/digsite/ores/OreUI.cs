namespace Mirrowfen.Game;

/// <summary>The tap target of a hidden chest: a tap on it is a click on the chest it belongs to.</summary>
public sealed class OreUI : TapableBehaviour
{
    public override void OnTapped()
    {
        GetInParent<OreGroup>()?.OnClicked();
        SoundManager.Instance?.PlayButtonSound();
    }
}
