namespace Mirrowfen.Game.Tests.Digsite.Paths;

/// <summary>An animation that notes every speed it is given.</summary>
sealed class SpeedRecorder : ISpeedAnimator
{
    public List<float> Speeds { get; } = [];

    public void ChangeSpeed(float speed) => Speeds.Add(speed);
}
