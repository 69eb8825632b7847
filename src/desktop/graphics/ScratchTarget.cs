/*
 * Keeps one texture and one framebuffer whose names stay the same for the object's life, while
 * Ensure replaces the storage behind them. The constructor only reserves the names, so Ensure must
 * run before the first use. Width and Height start at 0 and hold the allocated size, which can
 * exceed what was last asked for.
 */
using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>A colour texture with its framebuffer, kept by the platform for work between passes; grows, never shrinks.</summary>
public sealed unsafe class ScratchTarget : IDisposable
{
    readonly GL gl;

    public ScratchTarget(GL gl)
    {
        this.gl = gl;
        Texture = gl.GenTexture();
        Framebuffer = gl.GenFramebuffer();
    }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Makes room for at least the given size.</summary>
    public void Ensure(int width, int height)
    {
        if (width <= Width && height <= Height) return;
        // Each side grows on its own: 800x600 asked for 400x900 becomes 800x900. New storage is
        // allocated without data, so growing loses the earlier contents.
        Width = Math.Max(width, Width);
        Height = Math.Max(height, Height);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // The framebuffer stays bound after growing, but an early return leaves the bindings
        // untouched.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            Texture, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
