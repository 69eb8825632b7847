namespace Mirrowfen.Game;

/// <summary>Base of every walking character: binds it to its village and offers idle, move and congratulation.</summary>
public class Villager : Component
{
    public NavAgent? navAgent;

    public Village? village;
}
