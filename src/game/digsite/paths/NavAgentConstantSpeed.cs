namespace Mirrowfen.Game;

/// <summary>A walker whose speed stays the tuned one, whatever the game's speed multiplier.</summary>
public class NavAgentConstantSpeed : NavAgent
{
    public override float EffectiveSpeed => GameConfig.Instance.otherCharacterMoveSpeed.AsFloat();
}
