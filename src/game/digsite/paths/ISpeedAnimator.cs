namespace Mirrowfen.Game;

/// <summary>A character's animation as its walking sees it: played faster or slower with the walking speed.</summary>
public interface ISpeedAnimator
{
    void ChangeSpeed(float speed);
}
