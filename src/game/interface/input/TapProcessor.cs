using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The tap boost: each ground tap restarts a countdown during which an interpolant climbs along a curve, and the
/// curve's value eases the workers' tap move-speed and dig-speed multipliers from 1 toward the configured maxima.
/// </summary>
public sealed class TapProcessor : Component
{
    /// <summary>Maps the interpolant to the boost's weight, 0 to 1; the interpolant runs between its first two keys.</summary>
    public Curve tapInterpolantCurve = new(new Keyframe(0, 0, 1, 1), new Keyframe(1, 1, 1, 1));

    /// <summary>How many seconds the boost keeps climbing after a ground tap.</summary>
    public float noTapCountdownDuration = 1;

    /// <summary>The curve's input, kept from <see cref="minTapInterpolant"/> to <see cref="maxTapInterpolant"/>.</summary>
    public float tapInterpolant;

    public float minTapInterpolant;

    public float maxTapInterpolant;

    /// <summary>Seconds left in which the interpolant climbs.</summary>
    public float noTapCountdown;

    InputManager? input;

    int taps;

    /// <summary>The workers' tap move-speed multiplier in the global parameters; 1, and not written, before they exist.</summary>
    public static SecuredDouble TapSpeedMultiplier
    {
        get => Parameters.Instance?.TapSpeedMultiplier.Value ?? 1;
        set
        {
            if (Parameters.Instance is { } parameters) parameters.TapSpeedMultiplier.Value = value;
        }
    }

    /// <summary>The workers' tap dig-speed multiplier in the global parameters; 1, and not written, before they exist.</summary>
    public static SecuredDouble TapDigSpeedMultiplier
    {
        get => Parameters.Instance?.TapDigSpeedMultiplier.Value ?? 1;
        set
        {
            if (Parameters.Instance is { } parameters) parameters.TapDigSpeedMultiplier.Value = value;
        }
    }

    /// <summary>A ground tap: restarts the countdown, it does not add to it, and gives the tap's feedback.</summary>
    public void OnTap(Vector2 screenPosition)
    {
        noTapCountdown = noTapCountdownDuration;
        // Counted in the development build's log, so that a driven window can tell each tap that landed.
        Log.Info("Tap " + ++taps);
        OnTapped();
    }

    /// <summary>The feedback of a ground tap: a short vibration while vibration is on, and the tap particle.</summary>
    public void OnTapped()
    {
        if (Settings.VibrateEnabled) Vibrator.Tap();
        SingletonMono<UIParticle>.Current?.SpawnTapParticle();
    }

    protected override void OnCreated()
    {
        input = SingletonMono<InputManager>.Current;
        if (input is null) Logger.Error<TapProcessor>("No InputManager in the scene: ground taps will not boost");
        else input.OnTap += OnTap;
        tapInterpolant = 0;
        noTapCountdown = 0;
        var keys = tapInterpolantCurve.Keys;
        if (keys.Count < 2)
        {
            Logger.Error<TapProcessor>(Object, "tapInterpolantCurve needs two keys, it has {0}: the boost stays still",
                keys.Count);
        }
        minTapInterpolant = keys.Count > 0 ? keys[0].Time : 0;
        maxTapInterpolant = keys.Count > 1 ? keys[1].Time : minTapInterpolant;
    }

    // Both multipliers are written every frame, also when nothing changed, so that a value written elsewhere does not
    // outlive the next frame.
    protected override void OnUpdate()
    {
        var dt = World.Current.Time.Delta;
        float next;
        if (noTapCountdown > 0)
        {
            noTapCountdown -= dt;
            next = tapInterpolant + dt;
        }
        else
        {
            next = tapInterpolant - dt;
        }
        tapInterpolant = Math.Clamp(next, minTapInterpolant, maxTapInterpolant);
        var weight = tapInterpolantCurve.Evaluate(tapInterpolant);
        var config = GameConfig.Instance;
        TapSpeedMultiplier = new SecuredDouble(Scalar.Lerp(1, (float)config.tapMaxMoveSpeedMultiplier.Value, weight));
        TapDigSpeedMultiplier = new SecuredDouble(Scalar.Lerp(1, (float)config.tapMaxDigSpeedMultiplier.Value, weight));
    }

    protected override void OnDestroyed()
    {
        if (input is { IsDestroyed: false }) input.OnTap -= OnTap;
    }
}
