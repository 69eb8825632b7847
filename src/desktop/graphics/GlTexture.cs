using Silk.NET.OpenGL;
using Texture = Mirrowfen.Engine.Texture;

namespace Mirrowfen.Desktop;

/// <summary>
/// A texture's GL side, kept in <see cref="Texture.PlatformData"/>: the image uploaded again when its version moves, or for a
/// render target its colour texture, depth buffer and framebuffer.
/// </summary>
public sealed unsafe class GlTexture
{
    readonly GlGarbage garbage;
    TextureFilter filter;
    bool repeat;

    GlTexture(GL gl, GlGarbage garbage, Texture texture)
    {
        this.garbage = garbage;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        Sampling(gl, texture.Filter, texture.Repeat);
        if (texture.IsRenderTarget)
        {
            Framebuffer = gl.GenFramebuffer();
            Depth = gl.GenRenderbuffer();
        }
    }

    ~GlTexture()
    {
        garbage.Add(GlObject.Texture, Handle);
        garbage.Add(GlObject.Framebuffer, Framebuffer);
        garbage.Add(GlObject.Renderbuffer, Depth);
    }

    public uint Handle { get; }

    /// <summary>The framebuffer of a render target; 0 for an image.</summary>
    public uint Framebuffer { get; }

    uint Depth { get; }

    int Version { get; set; } = -1;

    /// <summary>The texture's GL side, made and uploaded as needed; the texture is left bound to the active unit.</summary>
    public static GlTexture Bind(GL gl, GlGarbage garbage, Texture texture)
    {
        if (texture.PlatformData is not GlTexture glTexture || glTexture.garbage != garbage)
        {
            glTexture = new GlTexture(gl, garbage, texture);
            texture.PlatformData = glTexture;
        }
        gl.BindTexture(TextureTarget.Texture2D, glTexture.Handle);
        if (glTexture.filter != texture.Filter || glTexture.repeat != texture.Repeat)
            glTexture.Sampling(gl, texture.Filter, texture.Repeat);
        if (glTexture.Version != texture.Version) glTexture.Upload(gl, texture);
        return glTexture;
    }

    void Upload(GL gl, Texture texture)
    {
        var width = (uint)texture.Width;
        var height = (uint)texture.Height;
        if (texture.Pixels is { } pixels)
        {
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            fixed (byte* data = pixels)
            {
                // Rows go up in the order given, so the image's top row sits at v = 0, as the engine's sprites expect.
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, data);
            }
        }
        else
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
            // This may happen in the middle of a pass, when a quad samples a target that nothing drew yet.
            var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
            var scissor = gl.IsEnabled(EnableCap.ScissorTest);
            var depthWrites = gl.GetBoolean(GetPName.DepthWritemask);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, Depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, width, height);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, Handle, 0);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer, Depth);
            var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
            if (status != GLEnum.FramebufferComplete)
                throw new InvalidOperationException($"The render target {texture.Name} cannot be drawn into ({status}).");
            // A new target starts clear rather than with whatever the memory held.
            gl.Disable(EnableCap.ScissorTest);
            gl.DepthMask(true);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            gl.DepthMask(depthWrites);
            if (scissor) gl.Enable(EnableCap.ScissorTest);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
        }
        Version = texture.Version;
    }

    void Sampling(GL gl, TextureFilter newFilter, bool newRepeat)
    {
        var mode = (int)(newFilter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear);
        var wrap = (int)(newRepeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, mode);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, mode);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        filter = newFilter;
        repeat = newRepeat;
    }
}
