namespace Mirrowfen.Content;

/// <summary>
/// Colours a loose block like the soil it stands in for: its body in its level's side colour and its cap in the colour
/// of its top. A pooled block is placed after it wakes, so the colours follow its position when that changes.
/// </summary>
public sealed class DamageStageTint : Component
{
    public MeshRenderer? body;
    public MeshRenderer? cap;

    SoilShades? shades;
    Vector3? tinted;

    protected override void OnEnable() => tinted = null;

    protected override void OnLateUpdate()
    {
        var position = Transform.Position;
        if (tinted == position) return;
        if (shades is not { IsDestroyed: false }) shades = World.Current.Scenes.FindFirst<SoilShades>();
        if (shades is not { palette: { } palette, Site: { } site }) return;
        tinted = position;
        var cell = site.WorldToCoords(position, fromTopOfBlock: false);
        body?.SetColor("_Color", palette.Side(cell));
        cap?.SetColor("_Color", palette.Top(cell));
    }
}
