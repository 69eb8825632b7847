namespace Mirrowfen.Game.Tests.Interface.Input;

/// <summary>A tap target that counts its taps.</summary>
sealed class CountingTappable : TapableBehaviour
{
    public int Taps { get; private set; }

    public override void OnTapped() => Taps++;
}
