namespace OrvanExtra;

/// <summary>Casts and draws the caster on its own object every frame from the object's eye, to look at what it sees.</summary>
public sealed class LOSEditorDebug : Component
{
    public bool isOn;
    /// <summary>The game always plays, so this alone lets the cast run.</summary>
    public bool inGame;
    public float eyeHeight = 1.35f;
    LOSCaster? caster;

    protected override void OnUpdate()
    {
        if (!inGame || !isOn) return;
        caster ??= Get<LOSCaster>();
        if (caster is null) return;
        var t = Transform;
        caster.CastAndBake(t.Position + t.Up * eyeHeight, t.Forward, t.Up);
        caster.Render();
    }
}
