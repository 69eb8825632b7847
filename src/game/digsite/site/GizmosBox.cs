namespace Mirrowfen.Game;

/// <summary>A development aid that outlines a unit cube centred on its object, through the object's transform.</summary>
public sealed class GizmosBox : Component
{
    public Color color = new(0, 1, 0);

    protected override void OnLateUpdate()
    {
        if (!DebugDraw.IsDrawing) return;
        var previous = DebugDraw.Matrix;
        DebugDraw.Matrix = Transform.LocalToWorld;
        DebugDraw.WireBox(Vector3.Zero, Vector3.One, color);
        DebugDraw.Matrix = previous;
    }
}
