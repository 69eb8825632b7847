namespace Mirrowfen.Engine;

/// <summary>
/// Draws the world's canvases after the cameras' passes: each screen canvas in a pass of its own, in canvas units,
/// and each world canvas into the pass of the camera that sees it. Quads come in runs of one texture and clip.
/// </summary>
public sealed class InterfaceRenderer : IInterfaceDrawer
{
    /// <summary>How far in front of and behind the canvas a screen pass reaches, in canvas units.</summary>
    public const float Depth = 2000;

    public void Draw(DrawList list, World world)
    {
        if (world.System<Canvases>() is not { } canvases) return;
        canvases.Refresh(world);
        var screen = world.Screen.Size;
        var sorted = canvases.Sorted;
        for (var i = 0; i < sorted.Count; i++)
        {
            var canvas = sorted[i];
            canvas.Mesh.Build(canvas, canvases.Atlas);
            if (canvas.Mesh.VertexCount == 0) continue;
            if (PassFor(list, canvas, screen) is { } pass) canvas.Mesh.Emit(list, pass, canvas);
        }
    }

    static RenderPass? PassFor(DrawList list, Canvas canvas, Vector2 screen) => canvas.View switch
    {
        { } view when canvas.RenderMode == CanvasRenderMode.ScreenCamera => CameraCanvasPass(list, canvas, view),
        { } view when canvas.RenderMode == CanvasRenderMode.World => CameraPass(list, canvas.SeenBy!, view),
        null when canvas.RenderMode == CanvasRenderMode.World => null,
        _ => ScreenPass(list, canvas, screen),
    };

    static RenderPass ScreenPass(DrawList list, Canvas canvas, Vector2 screen)
    {
        var pass = list.AddPass();
        pass.Target = World.Current.Screen.Target;
        pass.Viewport = new Rect(0, 0, screen.X, screen.Y);
        pass.ClearColor = null;
        pass.ClearDepth = false;
        pass.View = Matrix4x4.Identity;
        pass.Projection = Orthographic(canvas.Scale.ToUnits(Vector2.Zero), canvas.Scale.ToUnits(screen));
        return pass;
    }

    static RenderPass CameraCanvasPass(DrawList list, Canvas canvas, in CameraView view)
    {
        var pass = Overlay(list, canvas.SeenBy!);
        pass.View = canvas.CameraPlacement(view) * view.View;
        pass.Projection = view.Projection;
        return pass;
    }

    /// <summary>Canvas units between two corners to clip space, depth from −1 to 1 as in the cameras' projections.</summary>
    public static Matrix4x4 Orthographic(Vector2 min, Vector2 max)
    {
        var size = max - min;
        return new Matrix4x4(
            2 / size.X, 0, 0, 0,
            0, 2 / size.Y, 0, 0,
            0, 0, 1 / Depth, 0,
            -(max.X + min.X) / size.X, -(max.Y + min.Y) / size.Y, 0, 1);
    }

    static RenderPass Overlay(DrawList list, Camera camera)
    {
        var pass = list.AddPass();
        pass.Target = camera.TargetTexture ?? World.Current.Screen.Target;
        pass.Viewport = camera.PixelRect;
        pass.ClearColor = null;
        pass.ClearDepth = false;
        return pass;
    }

    /// <summary>The pass the camera filled this frame, found by target and matrices; a fresh one over it when none is.</summary>
    static RenderPass CameraPass(DrawList list, Camera camera, in CameraView view)
    {
        var target = camera.TargetTexture ?? World.Current.Screen.Target;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var pass = list[i];
            if (pass.Target == target && pass.View == view.View && pass.Projection == view.Projection)
                return pass;
        }
        var added = Overlay(list, camera);
        added.View = view.View;
        added.Projection = view.Projection;
        return added;
    }
}
