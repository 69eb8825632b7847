using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>
/// The sun's depth map for one pass: fitted around everything lit that the pass draws, and drawn from the opaque lit
/// meshes, which the surface shaders then sample with several filtered taps for soft edges.
/// The pass samples the map drawn in the frame before, and the next frame's map is drawn before the pass: the
/// software rasteriser would otherwise hold the main thread until the map is finished before the first lit surface
/// could be drawn, where this way the rasteriser takes the map and the pass in turn. Shadows follow their casters a frame late.
/// The casters that stay still are kept in a map of their own, drawn again only when they change and copied in before
/// the moving ones: the rasteriser spends most of the map's time on the site's own meshes, which rarely change.
/// </summary>
public sealed unsafe class ShadowMap : IDisposable
{
    readonly GL gl;
    DepthTarget still, front, back;
    bool backDrawn;
    StillCasters casters = new();
    readonly ShaderProgram depth;
    readonly int lightLocation;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        Size = (int)ShadowResolution.Medium;
        front = new DepthTarget(gl, Size);
        back = new DepthTarget(gl, Size);
        still = new DepthTarget(gl, Size);
        depth = new ShaderProgram(gl, "Depth", DepthShaderSource.Vertex, DepthShaderSource.Fragment);
        lightLocation = depth.Uniform("u_light");
    }

    /// <summary>The side of the maps in texels.</summary>
    public int Size { get; private set; }

    /// <summary>The map that the pass samples, bound to unit 1 by <see cref="Prepare"/>.</summary>
    public ShadowSampling Sampled => new(front.Ready, front.Light, front.NormalOffset, Size);

    /// <summary>The map of the still casters alone, as the last <see cref="Prepare"/> left it.</summary>
    public ShadowSampling StillSampled => new(still.Ready, still.Light, still.NormalOffset, Size);

    /// <summary>How many times the still casters' map has been drawn: it changes whenever the map does.</summary>
    public int StillDrawn { get; private set; }

    /// <summary>The last <see cref="Prepare"/>'s split of the pass's casters into still and moving ones.</summary>
    public StillCasters Casters => casters;

    /// <summary>
    /// Before a pass whose instances are uploaded: draws the map that the next frame samples and binds the one that
    /// this pass samples to unit 1. When the last frame left no map, drew other casters (as after a scene change) or
    /// fitted its map around other bounds (as when the site grew), this pass's own map is drawn first and waited for.
    /// </summary>
    public void Prepare(RenderPass pass, MeshDrawer meshes)
    {
        if (pass.ShadowSize != Size && pass.ShadowSize > 0) Resize(pass.ShadowSize);
        if (backDrawn) (front, back) = (back, front);
        backDrawn = false;
        if (!pass.Lighting.Shadows || !Fit(pass, out var light, out var normalOffset))
        {
            front.Ready = back.Ready = false;
        }
        else
        {
            var stillChanged = casters.Sort(pass.Opaque, light);
            var current = front.Ready && front.Light == light && casters.Familiar;
            Draw(meshes, current ? back : front, light, normalOffset, stillChanged);
            backDrawn = current;
        }
        if (!front.Ready) still.Ready = false;
        BindSampled();
    }

    /// <summary>Reads the still casters' map into depths from 0 to 1, bottom row first; waits for it to be drawn.</summary>
    public void ReadStill(float[] depths)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        fixed (float* data = depths)
        {
            gl.ReadPixels(0, 0, (uint)Size, (uint)Size, PixelFormat.DepthComponent, PixelType.Float, data);
        }
    }

    /// <summary>Binds the map that the pass samples to unit 1.</summary>
    public void BindSampled() => Bind(front);

    /// <summary>Binds the still casters' map to unit 1, for surfaces drawn without the moving casters' shadows.</summary>
    public void BindStill() => Bind(still);

    void Bind(DepthTarget map)
    {
        // A shadow sampler must never see a colour texture, so unit 1 is only ever given a map.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, map.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>New maps of another size; the still casters are drawn into theirs again.</summary>
    void Resize(int size)
    {
        front.Dispose();
        back.Dispose();
        still.Dispose();
        Size = size;
        front = new DepthTarget(gl, size);
        back = new DepthTarget(gl, size);
        still = new DepthTarget(gl, size);
        casters = new StillCasters();
        backDrawn = false;
    }

    void Draw(MeshDrawer meshes, DepthTarget map, Matrix4x4 light, float normalOffset, bool stillChanged)
    {
        map.Light = light;
        map.NormalOffset = normalOffset;
        map.Ready = true;
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        depth.Use();
        gl.UniformMatrix4(lightLocation, 1, false, (float*)&light);
        if (stillChanged)
        {
            still.Light = light;
            still.NormalOffset = normalOffset;
            still.Ready = true;
            StillDrawn++;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.Framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(meshes, casters.Still);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, map.Framebuffer);
        gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        DrawCasters(meshes, casters.Moving);
    }

    void DrawCasters(MeshDrawer meshes, List<CasterRun> runs)
    {
        if (runs.Count == 0) return;
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3f);
        meshes.DrawShadowCasters(runs);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
    }

    bool Fit(RenderPass pass, out Matrix4x4 light, out float normalOffset)
    {
        light = Matrix4x4.Identity;
        normalOffset = 0;
        var direction = pass.Lighting.Direction.LengthSquared() > 0 ? Vector3.Normalize(pass.Lighting.Direction) : -Vector3.UnitY;
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, direction, up);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var casters = Encapsulate(pass.Opaque, view, ref min, ref max, castersOnly: true);
        if (casters == 0) return false;
        Encapsulate(pass.Opaque, view, ref min, ref max, castersOnly: false);
        Encapsulate(pass.Transparent, view, ref min, ref max, castersOnly: false);
        // Whole units, so that the map stays put while things move a little inside it and its edges do not crawl.
        min = new Vector3(MathF.Floor(min.X), MathF.Floor(min.Y), MathF.Floor(min.Z)) - Vector3.One;
        max = new Vector3(MathF.Ceiling(max.X), MathF.Ceiling(max.Y), MathF.Ceiling(max.Z)) + Vector3.One;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        light = view * projection;
        normalOffset = 1.5f * MathF.Max(max.X - min.X, max.Y - min.Y) / Size;
        return true;
    }

    /// <summary>Grows the box, in light space, by the bounds of the lit draws; returns how many there were.</summary>
    static int Encapsulate(List<MeshDraw> draws, Matrix4x4 view, ref Vector3 min, ref Vector3 max, bool castersOnly)
    {
        var count = 0;
        for (var i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            var shader = draw.Material.Shader;
            if (castersOnly ? shader != ShaderKind.Lit : shader == ShaderKind.Unlit) continue;
            if (draw.Mesh.IndexCount == 0) continue;
            var box = draw.Mesh.Bounds.Transformed(draw.World * view);
            min = Vector3.Min(min, box.Min);
            max = Vector3.Max(max, box.Max);
            count++;
        }
        return count;
    }

    public void Dispose()
    {
        depth.Dispose();
        front.Dispose();
        back.Dispose();
        still.Dispose();
    }
}
