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
        foreach (var canvas in canvases.Sorted)
        {
            canvas.Mesh.Build(canvas, canvases.Atlas);
            if (canvas.Mesh.VertexCount == 0) continue;
            if (PassFor(list, canvas, screen) is { } pass) canvas.Mesh.Emit(list, pass, canvas);
        }
    }

    static RenderPass? PassFor(DrawList list, Canvas canvas, Vector2 screen)
    {
        var view = canvas.View;
        switch (canvas.RenderMode)
        {
            case CanvasRenderMode.ScreenCamera when view is { } seen:
            {
                var pass = Overlay(list, seen.TargetSize);
                pass.View = canvas.CameraPlacement(seen) * seen.View;
                pass.Projection = seen.Projection;
                return pass;
            }
            case CanvasRenderMode.World:
                return view is { } camera ? CameraPass(list, camera) : null;
            default:
            {
                var pass = Overlay(list, screen);
                var scale = canvas.Scale;
                var min = scale.ToUnits(Vector2.Zero);
                var max = scale.ToUnits(screen);
                pass.Projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, -Depth, Depth);
                return pass;
            }
        }
    }

    static RenderPass Overlay(DrawList list, Vector2 size)
    {
        var pass = list.AddPass();
        pass.Viewport = new Rect(0, 0, size.X, size.Y);
        pass.ClearColor = null;
        pass.ClearDepth = false;
        pass.View = Matrix4x4.Identity;
        return pass;
    }

    /// <summary>The pass that the camera filled this frame, found by its matrices; a fresh one drawn over it when none is.</summary>
    static RenderPass CameraPass(DrawList list, in CameraView camera)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var pass = list[i];
            if (pass.View == camera.View && pass.Projection == camera.Projection) return pass;
        }
        var added = Overlay(list, camera.TargetSize);
        added.View = camera.View;
        added.Projection = camera.Projection;
        return added;
    }
}
