namespace Mirrowfen.Game;

/// <summary>
/// Wiggles its object to draw the eye: after a rest, a few quick swings to an angle and back, over and over while
/// shaking. It can start by itself a rest after each enable.
/// </summary>
public sealed class ShakeObject : Component
{
    const float SwingOut = 0.15f;
    const float SwingBack = 0.1f;

    /// <summary>The angles of one swing, in degrees.</summary>
    public Vector3 angle = new(0, 0, 10);

    /// <summary>Seconds of rest before each round of swings, and before shaking by itself.</summary>
    public float interval = 2;

    /// <summary>Swings in each round.</summary>
    public int loopCount = 2;

    /// <summary>Starts shaking by itself, a rest after it is enabled.</summary>
    public bool selfShaking;

    /// <summary>Whether it is shaking; kept while the object is disabled.</summary>
    public bool shaking;

    RoutineHandle startUp;

    /// <summary>Starts or stops shaking; asking for the state it is in already does nothing.</summary>
    public void Shake(bool on)
    {
        if (on == shaking) return;
        shaking = on;
        Tweens.Kill(this);
        if (!on)
        {
            Transform.RotateTo(Vector3.Zero, SwingBack).SetTarget(this);
            return;
        }
        var round = Tweens.Sequence().AppendInterval(interval);
        for (var i = 0; i < loopCount; i++)
        {
            round.Append(Transform.RotateTo(angle, SwingOut)).Append(Transform.RotateTo(Vector3.Zero, SwingBack));
        }
        round.SetLoops(-1).SetTarget(this);
    }

    protected override void OnEnable()
    {
        startUp.Stop();
        startUp = StartRoutine(StartUp());
    }

    IEnumerator<Wait> StartUp()
    {
        if (!selfShaking) yield break;
        yield return Wait.For(interval);
        Shake(true);
    }
}
