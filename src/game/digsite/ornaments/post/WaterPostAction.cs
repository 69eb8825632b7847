namespace Mirrowfen.Game;

/// <summary>Fills a dry pool with water that rises into place, then lets fish jump out of it, each with its splashes.</summary>
public sealed class WaterPostAction : AbstractOrnamentPostAction
{
    public const float RiseSeconds = 0.5f;
    public const float WaveLift = 0.3f;

    /// <summary>Shown while the pool is dry.</summary>
    public SceneObject? soil;

    public SceneObject? water;

    /// <summary>The height the water rises from.</summary>
    public Transform? waterFrom;

    public SceneObject[] fishes = [];

    /// <summary>The splash made where a fish leaves the water and where it falls back.</summary>
    public Template? wave;

    public Transform? fishCenter;
    public float fishRadius = 1;

    public override void Hide()
    {
        Halt();
        soil?.SetActive(true);
        water?.SetActive(false);
        foreach (var fish in fishes) fish.SetActive(false);
    }

    public override void Show()
    {
        Halt();
        soil?.SetActive(false);
        if (water is null)
        {
            StartFishes();
            return;
        }
        water.SetActive(true);
        var end = water.Transform.LocalPosition.Y;
        var t = water.Transform;
        if (waterFrom is not null) t.LocalPosition = t.LocalPosition with { Y = waterFrom.Position.Y };
        t.LocalMoveY(end, RiseSeconds).SetTarget(this).OnComplete(StartFishes);
    }

    public override void ForceShow()
    {
        Halt();
        soil?.SetActive(false);
        water?.SetActive(true);
        StartFishes();
    }

    void Halt()
    {
        Tweens.Kill(this);
        StopAllRoutines();
    }

    void StartFishes()
    {
        foreach (var fish in fishes) StartRoutine(Jumping(fish));
    }

    IEnumerator<Wait> Jumping(SceneObject fish)
    {
        var dice = World.Current.Dice;
        while (true)
        {
            yield return Wait.For(dice.Range(1f, 2f));
            var centre = fishCenter?.Position ?? Transform.Position;
            var (x, z) = InDisc(dice);
            var at = centre + new Vector3(x * fishRadius, 0, z * fishRadius);
            fish.Transform.SetLocalPositionAndRotation(fish.Transform.LocalPosition, Rotations.Euler(0, dice.Range(0, 360), 0));
            fish.Transform.Position = at;
            fish.SetActive(true);
            Splash(fish.Transform.Position);
            yield return Wait.For(0.5f);
            fish.SetActive(false);
            Splash(fish.Transform.Position with { Y = centre.Y });
        }
    }

    // A splash is a particle burst that removes its object once its last drop has gone, so the pond never piles them up.
    void Splash(Vector3 at)
    {
        if (wave is null) return;
        var copy = wave.Instantiate(Transform);
        copy.Transform.Position = at + new Vector3(0, WaveLift, 0);
        if (copy.Get<ParticleSystem>() is not { } burst)
        {
            copy.Destroy();
            return;
        }
        burst.Finished += copy.Destroy;
        if (!burst.IsPlaying) burst.Play();
    }

    static (float X, float Z) InDisc(Dice dice)
    {
        var angle = dice.Range(0f, MathF.Tau);
        var r = MathF.Sqrt(dice.Value);
        return (MathF.Cos(angle) * r, MathF.Sin(angle) * r);
    }
}
