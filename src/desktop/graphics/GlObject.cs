namespace Mirrowfen.Desktop;

/// <summary>The kinds of GL object that are deleted by name.</summary>
public enum GlObject
{
    Buffer,
    VertexArray,
    Texture,
    Framebuffer,
    Renderbuffer,
}
