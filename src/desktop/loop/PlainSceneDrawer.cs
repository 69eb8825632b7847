namespace Mirrowfen.Desktop;

/// <summary>
/// Turns a world into a draw list with one screen pass: the sky's colour, then every renderer of the loaded scenes as the
/// game's diorama camera sees it (orthographic, from yaw 135° and above).
/// </summary>
public sealed class PlainSceneDrawer
{
    static readonly Color Sky = Color.Hex("#74c6ef");

    readonly DrawList list = new();
    readonly List<Renderer> renderers = [];

    public DrawList Build(World world)
    {
        list.Clear();
        var pass = list.AddPass();
        var size = world.Screen.Size;
        pass.Viewport = new Rect(0, 0, size.X, size.Y);
        pass.ClearColor = Sky;
        pass.Time = (float)world.Time.Elapsed;
        var view = Camera(size);
        pass.View = view.View;
        pass.Projection = view.Projection;
        renderers.Clear();
        world.Scenes.FindAll(renderers);
        foreach (var renderer in renderers)
        {
            if (renderer.IsActiveAndEnabled) renderer.Draw(pass, view);
        }
        return list;
    }

    static CameraView Camera(Vector2 size)
    {
        const float halfHeight = 18f;
        var rotation = Rotations.Euler(30f, 135f, 0f);
        var position = -Vector3.Transform(Vector3.UnitZ, rotation) * 60f;
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), out var view);
        var aspect = size.Y > 0 ? size.X / size.Y : 1f;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(halfHeight * 2 * aspect, halfHeight * 2, 0.1f, 200f);
        return new CameraView(view, projection, position, rotation, true, size);
    }
}
