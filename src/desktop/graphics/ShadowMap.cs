using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>
/// The sun's depth map for one pass: fitted around everything lit that the pass draws, and drawn from the opaque lit
/// meshes, which the surface shaders then sample with several filtered taps for soft edges. The casters that stay still
/// are kept in a second map, drawn again only when they change and copied in before the moving ones each frame: the
/// software rasteriser spends most of the map's time on the site's own meshes, which rarely change.
/// </summary>
public sealed unsafe class ShadowMap : IDisposable
{
    public const int Size = 512;

    readonly GL gl;
    readonly uint texture, framebuffer, stillTexture, stillFramebuffer;
    readonly StillCasters casters = new();
    readonly ShaderProgram depth;
    readonly int lightLocation;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        (texture, framebuffer) = DepthTarget(gl);
        (stillTexture, stillFramebuffer) = DepthTarget(gl);
        // Unit 1 holds the map for good: a shadow sampler must never see a colour texture.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        depth = new ShaderProgram(gl, "Depth", DepthShaderSource.Vertex, DepthShaderSource.Fragment);
        lightLocation = depth.Uniform("u_light");
    }

    static (uint Texture, uint Framebuffer) DepthTarget(GL gl)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, Size, Size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return (texture, framebuffer);
    }

    /// <summary>True when this pass's map is drawn and may be sampled.</summary>
    public bool IsReady { get; private set; }

    /// <summary>World space to the map's clip space.</summary>
    public Matrix4x4 Light { get; private set; } = Matrix4x4.Identity;

    /// <summary>How far receivers are pushed along their normals before the lookup: about a texel of the map.</summary>
    public float NormalOffset { get; private set; }

    /// <summary>Draws the map for a pass whose instances are uploaded, or marks it unused when there are no shadows.</summary>
    public void Render(RenderPass pass, MeshDrawer meshes)
    {
        IsReady = false;
        if (!pass.Lighting.Shadows || !Fit(pass)) return;
        var redraw = casters.Sort(pass.Opaque, Light);
        gl.Viewport(0, 0, Size, Size);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        depth.Use();
        var light = Light;
        gl.UniformMatrix4(lightLocation, 1, false, (float*)&light);
        if (redraw)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, stillFramebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(meshes, casters.Still);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        DrawCasters(meshes, casters.Moving);
        IsReady = true;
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

    bool Fit(RenderPass pass)
    {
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
        Light = view * projection;
        NormalOffset = 1.5f * MathF.Max(max.X - min.X, max.Y - min.Y) / Size;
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
            var bounds = draw.Mesh.Bounds;
            var m = draw.World * view;
            var center = Vector3.Transform(bounds.Center, m);
            var e = bounds.Extents;
            var extents = new Vector3(
                MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
                MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
                MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
            min = Vector3.Min(min, center - extents);
            max = Vector3.Max(max, center + extents);
            count++;
        }
        return count;
    }

    public void Dispose()
    {
        depth.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        gl.DeleteFramebuffer(stillFramebuffer);
        gl.DeleteTexture(stillTexture);
    }
}
