using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>
/// GL objects of meshes and textures that the collector took. Finalisers run on their own thread, where no GL call may be
/// made, so they leave the names here and the drawing thread deletes them before its next frame.
/// </summary>
public sealed class GlGarbage
{
    readonly ConcurrentQueue<(GlObject Kind, uint Name)> names = new();

    public void Add(GlObject kind, uint name)
    {
        if (name != 0) names.Enqueue((kind, name));
    }

    public void Collect(GL gl)
    {
        while (names.TryDequeue(out var item))
        {
            switch (item.Kind)
            {
                case GlObject.Buffer: gl.DeleteBuffer(item.Name); break;
                case GlObject.VertexArray: gl.DeleteVertexArray(item.Name); break;
                case GlObject.Texture: gl.DeleteTexture(item.Name); break;
                case GlObject.Framebuffer: gl.DeleteFramebuffer(item.Name); break;
                case GlObject.Renderbuffer: gl.DeleteRenderbuffer(item.Name); break;
            }
        }
    }
}
