/*
 * Holds an offscreen framebuffer with a colour texture and a depth-stencil renderbuffer, all three
 * made and deleted together. Ensure must run before drawing, since nothing exists until then; the
 * caller draws into Framebuffer, and CopyTo then stretches the colour into a viewport of another
 * framebuffer. A nonzero Framebuffer is the one sign that the GL objects exist.
 */
using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>
/// A colour texture and a depth buffer that a pass drawn at less than full resolution draws its meshes into, before
/// they are stretched over the pass's viewport; made again whenever the size changes.
/// </summary>
public sealed unsafe class ScaledTarget(GL gl) : IDisposable
{
    uint texture;
    uint depth;

    public uint Framebuffer { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Ensure(int width, int height)
    {
        // The size alone is not enough: Dispose leaves Width and Height as they were, so only the
        // framebuffer check makes the objects again afterwards.
        if (width == Width && height == Height && Framebuffer != 0) return;
        Dispose();
        Width = width;
        Height = height;
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        // GL's default minifying filter expects mipmaps, and only level 0 is given here.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            texture, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, depth);
    }

    /// <summary>Stretches what was drawn over a viewport of the framebuffer, smoothly.</summary>
    public void CopyTo(uint framebuffer, PixelRect viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Linear filtering is allowed for colour only; adding depth to the mask would make the
        // blit an error. A 960x540 picture put into a 1920x1080 viewport is doubled each way.
        gl.BlitFramebuffer(0, 0, Width, Height, viewport.X, viewport.Y, viewport.X + viewport.Width, viewport.Y + viewport.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        if (Framebuffer == 0) return;
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(texture);
        // Zero makes a second Dispose do nothing and lets Ensure build anew.
        Framebuffer = 0;
    }
}
