namespace Mirrowfen.Game;

/// <summary>A won amount of gold or diamonds, as the reward popup shows and pays it.</summary>
public sealed class RewardData
{
    public RewardType type;

    public SecuredDouble value;

    /// <summary>No reward: gold, none of it.</summary>
    public RewardData() : this(RewardType.Gold, 0) { }

    public RewardData(RewardType type, SecuredDouble value)
    {
        this.type = type;
        this.value = value;
    }
}
