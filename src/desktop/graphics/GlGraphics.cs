using Silk.NET.OpenGL;
using Texture = Mirrowfen.Engine.Texture;

namespace Mirrowfen.Desktop;

/// <summary>
/// Executes a frame's draw list with OpenGL 3.3: pass by pass, into the screen or a render target, the opaque meshes,
/// the transparent ones, the pass's filters, then its interface quads.
/// </summary>
public sealed unsafe class GlGraphics : IGraphics, IDisposable
{
    readonly GL gl;
    readonly Func<Vector2Int> drawableSize;
    readonly GlGarbage garbage = new();
    readonly uint white;
    readonly MeshDrawer meshes;
    readonly QuadDrawer quads;
    /// <summary>One map for each pass of a frame that draws meshes, in the order drawn.</summary>
    readonly List<ShadowMap> shadowMaps = [];
    /// <summary>The still surfaces' picture of each pass that draws meshes, beside its shadow map.</summary>
    readonly List<StillLayer> stillLayers = [];
    int meshPasses;
    readonly BlurFilter blur;
    readonly ScaledTarget scaled;
    bool screenCleared;

    /// <summary>Made with the GL context current; drawableSize tells the size of the screen's framebuffer.</summary>
    public GlGraphics(GL gl, Func<Vector2Int> drawableSize)
    {
        this.gl = gl;
        this.drawableSize = drawableSize;
        white = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, white);
        var pixel = 0xffffffffu;
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            &pixel);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        meshes = new MeshDrawer(gl, garbage, white);
        quads = new QuadDrawer(gl, garbage, white);
        blur = new BlurFilter(gl);
        scaled = new ScaledTarget(gl);
    }

    public Vector2Int DrawableSize => drawableSize();

    /// <summary>
    /// True (the default) to draw the still surfaces of each pass once into a picture of their own and copy it in; false
    /// draws every surface every frame, as the pictures must look the same either way.
    /// </summary>
    public bool KeepsStillSurfaces { get; set; } = true;

    /// <summary>How many passes of the last frame drew their still surfaces from a kept picture.</summary>
    public int PassesFromStillPictures { get; private set; }

    public void Render(DrawList frame)
    {
        garbage.Collect(gl);
        var screen = DrawableSize;
        screenCleared = false;
        meshPasses = 0;
        PassesFromStillPictures = 0;
        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ActiveTexture(TextureUnit.Texture0);
        for (var i = 0; i < frame.Count; i++) Render(frame[i], screen);
        if (!screenCleared) ClearScreen(screen);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// The screen's contents are undefined after a swap; a list that leaves parts of it alone shows black there. Cleared
    /// only once the first pass into the screen has drawn its shadow map: the software rasteriser hands over and waits
    /// for its queued work whenever the framebuffer changes, so a clear issued before the map costs a round of it alone.
    /// </summary>
    void ClearScreen(Vector2Int screen)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)screen.X, (uint)screen.Y);
        gl.ClearColor(0, 0, 0, 1);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        screenCleared = true;
    }

    void Render(RenderPass pass, Vector2Int screen)
    {
        var target = Bind(pass.Target, screen);
        meshes.Prepare(pass);
        var shadowMap = ShadowMapOf(pass);
        shadowMap?.Prepare(pass, meshes);
        if (target.Framebuffer == 0 && !screenCleared) ClearScreen(screen);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        var viewport = target.Viewport(pass.Viewport);
        if (viewport.IsEmpty) return;
        var hasMeshes = pass.Opaque.Count + pass.Transparent.Count > 0;
        // Only a pass that clears its colour may be drawn apart: one that draws over what is there would lose it.
        var reduced = hasMeshes && pass.RenderScale < 0.999f && pass.ClearColor is not null;
        var drawn = target;
        var drawnViewport = viewport;
        if (reduced)
        {
            var scale = Math.Max(pass.RenderScale, 0.1f);
            scaled.Ensure(Math.Max(1, (int)MathF.Round(viewport.Width * scale)), Math.Max(1, (int)MathF.Round(viewport.Height * scale)));
            drawn = new PassTarget(scaled.Framebuffer, scaled.Width, scaled.Height, target.Flipped);
            drawnViewport = new PixelRect(0, 0, scaled.Width, scaled.Height);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn.Framebuffer);
        }
        gl.Viewport(drawnViewport.X, drawnViewport.Y, (uint)drawnViewport.Width, (uint)drawnViewport.Height);
        Clear(pass, drawnViewport);

        if (hasMeshes)
        {
            var viewProjection = drawn.ViewProjection(pass.View, pass.Projection);
            meshes.SetPass(viewProjection, pass, shadowMap!.Sampled);
            // Faces that wind clockwise on the screen face the camera; a target drawn upside down mirrors the winding.
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
            gl.FrontFace(target.Flipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthMask(true);
            gl.Disable(EnableCap.Blend);
            var layer = stillLayers[meshPasses - 1];
            if (KeepsStillSurfaces && layer.Draw(pass, drawn, drawnViewport, viewProjection, shadowMap, meshes)) PassesFromStillPictures++;
            else meshes.Draw(pass.Opaque, 0);
            gl.DepthMask(false);
            gl.Enable(EnableCap.Blend);
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha);
            meshes.Draw(pass.Transparent, pass.Opaque.Count);
            gl.DepthMask(true);
            gl.Disable(EnableCap.CullFace);
        }
        if (reduced)
        {
            scaled.CopyTo(target.Framebuffer, viewport);
            gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        }
        for (var i = 0; i < pass.Filters.Count; i++)
        {
            var filter = pass.Filters[i];
            if (filter.Kind == ImageFilterKind.Blur) blur.Apply(target, viewport, filter.Width);
        }
        quads.Draw(pass, target, viewport);
    }

    ShadowMap? ShadowMapOf(RenderPass pass)
    {
        if (pass.Opaque.Count + pass.Transparent.Count == 0) return null;
        if (meshPasses == shadowMaps.Count)
        {
            shadowMaps.Add(new ShadowMap(gl));
            stillLayers.Add(new StillLayer(gl));
        }
        return shadowMaps[meshPasses++];
    }

    PassTarget Bind(Texture? texture, Vector2Int screen)
    {
        if (texture is null) return new PassTarget(0, screen.X, screen.Y, false);
        if (!texture.IsRenderTarget)
            throw new ArgumentException($"{texture.Name} is an image, not a render target.", nameof(texture));
        var glTexture = GlTexture.Bind(gl, garbage, texture);
        return new PassTarget(glTexture.Framebuffer, texture.Width, texture.Height, true);
    }

    void Clear(RenderPass pass, PixelRect viewport)
    {
        var mask = pass.ClearDepth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.None;
        if (pass.ClearColor is { } color)
        {
            gl.ClearColor(color.R, color.G, color.B, color.A);
            mask |= ClearBufferMask.ColorBufferBit;
        }
        if (mask == ClearBufferMask.None) return;
        // Only the viewport is cleared: two cameras may share a target side by side.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.DepthMask(true);
        gl.Clear(mask);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Reads a render target, or the screen as the last <see cref="Render"/> left it, before the swap.</summary>
    public byte[] ReadPixels(Texture? target)
    {
        var screen = DrawableSize;
        var bound = Bind(target, screen);
        var pixels = new byte[bound.Width * bound.Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, bound.Framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* data = pixels)
        {
            gl.ReadPixels(0, 0, (uint)bound.Width, (uint)bound.Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
        if (!bound.Flipped) FlipRows(pixels, bound.Width * 4);
        return pixels;
    }

    /// <summary>GL reads the screen from the bottom row up; callers get the top row first.</summary>
    static void FlipRows(byte[] pixels, int stride)
    {
        var rows = pixels.Length / stride;
        var swap = new byte[stride];
        for (var top = 0; top < rows / 2; top++)
        {
            var a = pixels.AsSpan(top * stride, stride);
            var b = pixels.AsSpan((rows - 1 - top) * stride, stride);
            a.CopyTo(swap);
            b.CopyTo(a);
            swap.CopyTo(b);
        }
    }

    public void Dispose()
    {
        garbage.Collect(gl);
        meshes.Dispose();
        quads.Dispose();
        foreach (var map in shadowMaps) map.Dispose();
        foreach (var layer in stillLayers) layer.Dispose();
        blur.Dispose();
        scaled.Dispose();
        gl.DeleteTexture(white);
    }
}
