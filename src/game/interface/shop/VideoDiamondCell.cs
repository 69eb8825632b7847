using Vantric;

namespace Mirrowfen.Game;

/// <summary>The shop's free diamonds for a watched video; they are added when they land on the counter.</summary>
public sealed class VideoDiamondCell : CellView
{
    public override void UpdateView() => SetText(valueView, Shortest(value));

    public override void OnClick() =>
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.FreeDiamon, Collect);

    void Collect()
    {
        var amount = value;
        if (TopUIEffect.Current is { } effects)
            effects.SpawnCollectDiamondEffect(Transform.Position, () => Settings.AddDiamond(amount));
        else Settings.AddDiamond(amount);
    }
}
