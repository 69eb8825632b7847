namespace Mirrowfen.Game;

/// <summary>The currency of a reward shown by the reward popup.</summary>
public enum RewardType
{
    Gold = 0,
    Diamond = 1,
}
