namespace Mirrowfen.Game;

/// <summary>Gives the head of the free-worker queue the nearest row of diggable blocks, one worker a frame.</summary>
public sealed class Digger : ConstructionSub
{
}
