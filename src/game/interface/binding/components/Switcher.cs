namespace Mirrowfen.Game;

/// <summary>
/// Writes one of two sets of authored values into interface members, by <see cref="State"/>: its on-states while the
/// state holds, its off-states otherwise. Its members are resolved once, when it is first enabled.
/// </summary>
public partial class Switcher : Component
{
    /// <summary>Writes the states again every time the switcher is enabled.</summary>
    public bool bindOnEnable;

    public Binder[] onStates = [];

    public Binder[] offStates = [];

    public bool didInit;

    /// <summary>Which set is written on enabling; always the on-states here.</summary>
    public virtual bool State => true;

    public void Switch(bool state) => Activate(state ? onStates : offStates);

    public void Activate(Binder[] states)
    {
        foreach (var state in states) state.Bind();
    }

    /// <summary>Resolves the target member of every binder, the on-states first.</summary>
    public void Init()
    {
        foreach (var state in onStates) state.target.Init();
        foreach (var state in offStates) state.target.Init();
        didInit = true;
    }

    protected override void OnEnable()
    {
        if (!didInit) Init();
        if (bindOnEnable) Switch(State);
    }
}
