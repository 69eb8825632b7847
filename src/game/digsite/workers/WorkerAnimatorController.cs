namespace Mirrowfen.Game;

/// <summary>The worker's animation wrapper: the dig triggers and tools, the sleep look, tints and the swing events.</summary>
/// <remarks>It sits on the object of its animator, which announces the swing events to the components there.</remarks>
public sealed class WorkerAnimatorController : AnimatorController
{
    public const string SholveParam = "Sholve";
    public const string PickaxeParam = "Pickaxe";
    public const string CongratParam = "Congrat";
    public const string SleepParam = "Sleep";

    /// <summary>The animation event at the impact of a swing.</summary>
    public const string DigEventName = "DigEvent";

    /// <summary>The animation event at the start of a swing.</summary>
    public const string StartDiggingEventName = "StartDigging";

    public MeshRenderer? render;
    public Material? mat;
    public Material? sleepMat;
    public SceneObject? sholve;
    public SceneObject? lPickaxe;
    public SceneObject? rPickaxe;
    public Gradient speedGradient = new();
    public Gradient powerGradient = new();
    public Gradient speedPowerGradient = new();
    public float colorSpeed = 1;

    bool tinted;

    public event Action? onDiggingEvent;

    public event Action? onStartDiggingEvent;

    public override void ResetAllTrigger()
    {
        base.ResetAllTrigger();
        if (render is not null && mat is not null) render.Material = mat;
        if (animator is null) return;
        animator.ResetTrigger(SholveParam);
        animator.ResetTrigger(PickaxeParam);
        animator.ResetTrigger(CongratParam);
        animator.ResetTrigger(SleepParam);
    }

    public void ResetAllTools()
    {
        sholve?.SetActive(false);
        lPickaxe?.SetActive(false);
        rPickaxe?.SetActive(false);
    }

    public void Sholve()
    {
        ResetAllTrigger();
        animator?.SetTrigger(SholveParam);
        ResetAllTools();
        sholve?.SetActive(true);
    }

    /// <summary>Swings the pickaxe of the right hand; the left-hand one is never shown.</summary>
    public void Pickaxe()
    {
        ResetAllTrigger();
        animator?.SetTrigger(PickaxeParam);
        ResetAllTools();
        rPickaxe?.SetActive(true);
    }

    public void Congrat()
    {
        ResetAllTrigger();
        ResetAllTools();
        animator?.SetTrigger(CongratParam);
    }

    public void Sleep()
    {
        ResetAllTrigger();
        ResetAllTools();
        if (render is not null && sleepMat is not null) render.Material = sleepMat;
        animator?.SetTrigger(SleepParam);
    }

    public void DigEvent() => onDiggingEvent?.Invoke();

    public void StartDigging() => onStartDiggingEvent?.Invoke();

    public override void OnAnimationEvent(string name)
    {
        if (name == DigEventName) DigEvent();
        else if (name == StartDiggingEventName) StartDigging();
    }

    public void ChangeColor(Color color) => render?.SetColor("_Color", color);

    public void OnSpeedPowerup() => Tint(speedGradient);

    public void OnPowerPowerup() => Tint(powerGradient);

    public void OnSpeedPowerPowerup() => Tint(speedPowerGradient);

    public void OnNoPowerup() => ChangeColor(Color.White);

    // The shirt pulses in the colour of the boosts that run, so that the player sees which workers they drive; the
    // white comes back once, when the last of them ends.
    protected override void OnUpdate()
    {
        var boosts = PowerUpManager.Loaded;
        var speed = boosts?.videoSpeed is { Activated: true };
        var power = boosts?.videoPower is { Activated: true };
        if (speed && power) OnSpeedPowerPowerup();
        else if (speed) OnSpeedPowerup();
        else if (power) OnPowerPowerup();
        else if (tinted) OnNoPowerup();
        tinted = speed || power;
    }

    void Tint(Gradient gradient)
    {
        var t = (float)(World.Current.Time.Elapsed * colorSpeed % 2);
        ChangeColor(gradient.Evaluate(t > 1 ? 2 - t : t));
    }
}
