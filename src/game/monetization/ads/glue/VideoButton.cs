namespace Mirrowfen.Game;

/// <summary>A switcher whose state is whether a rewarded video can be shown when it asks.</summary>
public sealed class VideoButton : Switcher
{
    public override bool State => Mediation.IsRewardedAvailable;
}
