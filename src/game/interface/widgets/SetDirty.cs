namespace Mirrowfen.Game;

/// <summary>Has the graphic on its object write its quads again every frame, for graphics that follow something moving.</summary>
public sealed class SetDirty : Component
{
    public Graphic? m_graphic;

    protected override void OnCreated() => m_graphic ??= Get<Graphic>();

    protected override void OnUpdate() => m_graphic?.SetMeshDirty();
}
