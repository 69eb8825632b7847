using System.Runtime.InteropServices;

namespace Mirrowfen.Engine;

/// <summary>
/// Turns the loaded scenes into the frame's draw list: one pass for each enabled camera, then the interface. Cameras
/// that draw into textures come first, so that the screen's passes find this frame's pictures in them; within each
/// group they go from the lowest depth up. A steady frame allocates nothing.
/// </summary>
public sealed class SceneRenderer(IInterfaceDrawer? interfaceDrawer = null)
{
    readonly DrawList list = new();
    readonly List<Renderer> renderers = [];
    readonly List<Camera> cameras = [];
    readonly List<Mesh> lineMeshes = [];
    readonly Material lineMaterial = new(ShaderKind.Unlit) { Name = "Debug Lines", Transparent = true };
    long[] groupKeys = [];
    float[] depthKeys = [];
    int[] runStarts = [];
    int[] runOrder = [];
    MeshDraw[] reordered = [];

    /// <summary>The list that <see cref="Build"/> fills, kept from frame to frame.</summary>
    public DrawList List => list;

    public DrawList Build(World world)
    {
        list.Clear();
        GatherRenderers(world);
        SortCameras();
        var lighting = Sun.Current?.Lighting ?? Lighting.Default;
        var shadows = QualitySettings.Shadows;
        if (shadows == ShadowQuality.Disable) lighting = lighting with { Shadows = false };
        var shadowSize = (int)QualitySettings.ShadowResolution;
        var shadowTaps = shadows == ShadowQuality.HardOnly ? 1 : 4;
        var lines = DebugDraw.Lines(world);
        var linePasses = 0;
        foreach (var camera in cameras)
        {
            var rect = camera.PixelRect;
            if (rect.Width <= 0 || rect.Height <= 0) continue;
            var view = camera.View;
            var pass = list.AddPass();
            pass.Target = camera.TargetTexture ?? world.Screen.Target;
            pass.Viewport = rect;
            pass.ClearColor = camera.ClearColor;
            pass.View = view.View;
            pass.Projection = view.Projection;
            pass.Lighting = lighting;
            pass.ShadowSize = shadowSize;
            pass.ShadowTaps = shadowTaps;
            // Pictures drawn into textures are read by other passes at their own size.
            if (camera.TargetTexture is null) pass.RenderScale = QualitySettings.RenderScale;
            pass.Time = (float)world.Time.Elapsed;
            Draw(pass, camera.CullingMask, view, world.Options.Strict);
            if (lines.Length > 0 && camera.TargetTexture is null && Layers.Contains(camera.CullingMask, Layers.Default))
                DrawLines(pass, lines, view, linePasses++);
            SortOpaque(pass.Opaque, view);
            SortTransparent(pass.Transparent, view);
            AddFilters(pass, camera);
        }
        interfaceDrawer?.Draw(list, world);
        return list;
    }

    void GatherRenderers(World world)
    {
        renderers.Clear();
        var loaded = world.Scenes.Loaded;
        for (var i = 0; i < loaded.Count; i++) Gather(loaded[i]);
        Gather(world.Scenes.Kept);
    }

    void Gather(Scene scene)
    {
        for (var i = 0; i < scene.RootCount; i++) Gather(scene.GetRoot(i));
    }

    // Walked rather than registered, so that a renderer is found whatever its own enable hooks do.
    void Gather(SceneObject target)
    {
        if (!target.ActiveSelf) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { Live: true } renderer) renderers.Add(renderer);
        }
        var transform = target.Transform;
        for (var i = 0; i < transform.ChildCount; i++) Gather(transform.GetChild(i).Object);
    }

    void SortCameras()
    {
        cameras.Clear();
        var enabled = Camera.EnabledCameras;
        for (var i = 0; i < enabled.Count; i++)
        {
            var camera = enabled[i];
            var at = cameras.Count;
            while (at > 0 && DrawsAfter(cameras[at - 1], camera)) at--;
            cameras.Insert(at, camera);
        }
    }

    static bool DrawsAfter(Camera a, Camera b)
    {
        bool toTextureA = a.TargetTexture is not null, toTextureB = b.TargetTexture is not null;
        return toTextureA != toTextureB ? toTextureB : a.Depth > b.Depth;
    }

    void Draw(RenderPass pass, int mask, in CameraView view, bool strict)
    {
        var volume = new ViewVolume(view.View * view.Projection);
        foreach (var renderer in renderers)
        {
            if (!Layers.Contains(mask, renderer.Object.Layer)) continue;
            try
            {
                if (volume.Intersects(renderer.Bounds)) renderer.Draw(pass, view);
            }
            catch (Exception e) when (!strict)
            {
                Log.Error($"{renderer.GetType().Name} on {renderer.Object.Path} failed to draw: {e}", renderer);
            }
        }
    }

    void DrawLines(RenderPass pass, ReadOnlySpan<DebugLine> lines, in CameraView view, int index)
    {
        if (index == lineMeshes.Count) lineMeshes.Add(new Mesh("Debug Lines"));
        var mesh = lineMeshes[index];
        if (LineQuads.Fill(mesh, lines, view))
            pass.Transparent.Add(new MeshDraw(mesh, lineMaterial, Matrix4x4.Identity, Color.White));
    }

    // The platform instances consecutive draws of one mesh and material, so those stand together. The runs then go
    // nearest first: what they hide fails the depth test before it is shaded, which is most of a software renderer's
    // frame when the site's layers lie one over another.
    void SortOpaque(List<MeshDraw> opaque, in CameraView view)
    {
        var draws = CollectionsMarshal.AsSpan(opaque);
        if (draws.Length < 2) return;
        Grow(ref groupKeys, draws.Length);
        var keys = groupKeys.AsSpan(0, draws.Length);
        for (var i = 0; i < draws.Length; i++) keys[i] = ((long)draws[i].Material.SortKey << 32) | (uint)draws[i].Mesh.SortKey;
        keys.Sort(draws);

        Grow(ref runStarts, draws.Length + 1);
        Grow(ref runOrder, draws.Length);
        Grow(ref depthKeys, draws.Length);
        var runs = 0;
        var forward = view.Forward;
        for (var i = 0; i < draws.Length; i++)
        {
            var depth = NearestDepth(draws[i], view.Position, forward);
            if (i == 0 || keys[i] != keys[i - 1])
            {
                runStarts[runs] = i;
                runOrder[runs] = runs;
                depthKeys[runs++] = depth;
            }
            else if (depth < depthKeys[runs - 1])
            {
                depthKeys[runs - 1] = depth;
            }
        }
        if (runs < 2) return;
        runStarts[runs] = draws.Length;
        depthKeys.AsSpan(0, runs).Sort(runOrder.AsSpan(0, runs));
        Grow(ref reordered, draws.Length);
        var at = 0;
        for (var r = 0; r < runs; r++)
        {
            var run = runOrder[r];
            var start = runStarts[run];
            var length = runStarts[run + 1] - start;
            draws.Slice(start, length).CopyTo(reordered.AsSpan(at));
            at += length;
        }
        reordered.AsSpan(0, draws.Length).CopyTo(draws);
        // The copies would otherwise hold on to meshes and materials that the scene has let go.
        Array.Clear(reordered, 0, draws.Length);
    }

    /// <summary>How far along the view the nearest corner of a draw's bounds lies.</summary>
    static float NearestDepth(in MeshDraw draw, Vector3 eye, Vector3 forward)
    {
        var bounds = WorldBounds.Of(draw.Mesh.Bounds, draw.World);
        var reach = Vector3.Dot(bounds.Extents, Vector3.Abs(forward));
        return Vector3.Dot(bounds.Center - eye, forward) - reach;
    }

    static void Grow<T>(ref T[] store, int length)
    {
        if (store.Length < length) store = new T[Math.Max(length, store.Length * 2)];
    }

    void SortTransparent(List<MeshDraw> transparent, in CameraView view)
    {
        var draws = CollectionsMarshal.AsSpan(transparent);
        if (draws.Length < 2) return;
        Grow(ref depthKeys, draws.Length);
        var keys = depthKeys.AsSpan(0, draws.Length);
        var forward = view.Forward;
        for (var i = 0; i < draws.Length; i++)
        {
            var center = Vector3.Transform(draws[i].Mesh.Bounds.Center, draws[i].World);
            keys[i] = -Vector3.Dot(center - view.Position, forward);
        }
        keys.Sort(draws);
    }

    static void AddFilters(RenderPass pass, Camera camera)
    {
        var components = camera.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CameraFilter { Live: true, Width: > 0 } filter)
                pass.Filters.Add(new ImageFilter(filter.Kind, filter.Width));
        }
    }
}
