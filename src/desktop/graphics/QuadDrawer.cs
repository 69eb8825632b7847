/*
 * Joins the vertices of all of a pass's quad batches into one buffer, uploaded once per Draw, then
 * issues one indexed call for each batch that is visible and not empty. Every batch reads the same
 * index buffer from its start and reaches its own vertices through a base vertex. The vertex array
 * made in the constructor keeps the attribute layout and the index buffer binding, so it must be
 * bound before the index buffer is filled. The vertex array in memory and the index buffer only
 * grow, and are kept between passes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>
/// Draws a pass's interface quads without depth, batch by batch in list order, each batch clipped to its rectangle.
/// Colours blend with straight alpha: textures and vertex colours are plain RGBA, as the engine writes them.
/// </summary>
public sealed unsafe class QuadDrawer : IDisposable
{
    readonly GL gl;
    readonly GlGarbage garbage;
    /// <summary>
    /// Bound for batches without a texture, so that they go through the same shader. The handle
    /// comes from the caller and is not deleted in Dispose.
    /// </summary>
    readonly uint white;
    readonly uint vertexArray, vertexBuffer, indexBuffer;
    readonly ShaderProgram program;
    readonly int viewProjection;
    InterfaceVertex[] vertices = new InterfaceVertex[4 * 1024];
    /// <summary>
    /// Quads the index buffer covers so far; 0 until the first draw fills it.
    /// </summary>
    int indexedQuads;

    public QuadDrawer(GL gl, GlGarbage garbage, uint white)
    {
        // The attribute pointers below hard-code this layout: 12 bytes of position, 8 of texture
        // coordinates and 4 of colour. Checked before any GL object is made.
        if (Unsafe.SizeOf<InterfaceVertex>() != 24) throw new InvalidOperationException("An interface vertex is not 24 bytes.");
        this.gl = gl;
        this.garbage = garbage;
        this.white = white;
        program = new ShaderProgram(gl, "Quad", QuadShaderSource.Vertex, QuadShaderSource.Fragment);
        viewProjection = program.Uniform("u_viewProjection");
        program.Use();
        gl.Uniform1(program.Uniform("u_texture"), 0);
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        // Each attribute pointer records the buffer bound at this moment, so later uploads into
        // the same buffer need no new pointers.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 24, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, 24, (void*)12);
        gl.EnableVertexAttribArray(2);
        // Normalised, so a byte of 255 reaches the shader as 1.0.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, 24, (void*)20);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Unbound so that index buffers bound elsewhere do not replace the one recorded here.
        gl.BindVertexArray(0);
    }

    /// <summary>Draws the quads of a pass into the bound target.</summary>
    public void Draw(RenderPass pass, in PassTarget target, PixelRect viewport)
    {
        var batches = pass.Quads;
        // Total counts vertices, for the upload; largest counts quads, for the indices. Batches of
        // 3 and 5 quads with four vertices each give 32 and 5.
        var total = 0;
        var largest = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            total += batches[i].Vertices.Count;
            largest = Math.Max(largest, batches[i].QuadCount);
        }
        if (total == 0) return;

        gl.BindVertexArray(vertexArray);
        Upload(batches, total);
        EnsureIndices(largest);
        program.Use();
        var matrix = target.ViewProjection(pass.View, pass.Projection);
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&matrix);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // Alpha uses a source factor of One so that coverage builds up in a render target: 0.5
        // over 0.5 gives 0.75, where SrcAlpha would give 0.5.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha);

        var first = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            var quads = batch.QuadCount;
            if (quads > 0 && Clip(batch, target, viewport))
            {
                if (batch.Texture is { } texture) GlTexture.Bind(gl, garbage, texture);
                else gl.BindTexture(TextureTarget.Texture2D, white);
                gl.BindVertexArray(vertexArray);
                // The base vertex is added to each index: after a batch of 12 vertices, indices 0
                // to 3 read vertices 12 to 15.
                gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)(quads * 6), DrawElementsType.UnsignedInt, null, first);
            }
            // Skipped batches advance it too, since Upload copied their vertices as well.
            first += batch.Vertices.Count;
        }
        // Later draws and clears would otherwise be cut to the last batch's clip. Blending stays
        // on, and depth testing and depth writes stay off.
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Sets the scissor to the batch's clip within the viewport; false when nothing of it shows.</summary>
    bool Clip(QuadBatch batch, in PassTarget target, PixelRect viewport)
    {
        var area = viewport;
        if (batch.Clip is { } clip)
        {
            var rect = target.ToGl(clip);
            var x0 = Math.Max(rect.X, viewport.X);
            var y0 = Math.Max(rect.Y, viewport.Y);
            var x1 = Math.Min(rect.X + rect.Width, viewport.X + viewport.Width);
            var y1 = Math.Min(rect.Y + rect.Height, viewport.Y + viewport.Height);
            // Rectangles that do not meet give a negative size: a clip ending at x = 10 and a
            // viewport starting at 20 give a width of -10. The empty test has to come before the
            // casts to uint.
            area = new PixelRect(x0, y0, x1 - x0, y1 - y0);
        }
        if (area.IsEmpty) return false;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        return true;
    }

    void Upload(List<QuadBatch> batches, int total)
    {
        // The old contents are dropped, as every call writes the array from the start. At least
        // doubling keeps reallocations rare: 5000 vertices grow 4096 to 8192.
        if (vertices.Length < total) vertices = new InterfaceVertex[Math.Max(total, vertices.Length * 2)];
        var at = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            var span = CollectionsMarshal.AsSpan(batches[i].Vertices);
            span.CopyTo(vertices.AsSpan(at));
            at += span.Length;
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        fixed (InterfaceVertex* data = vertices)
        {
            var bytes = (nuint)(total * sizeof(InterfaceVertex));
            // Gives the buffer a fresh store, so the driver need not wait for draws still reading
            // the old one. Only the used part of the array is sent.
            gl.BufferData(BufferTargetARB.ArrayBuffer, bytes, null, BufferUsageARB.StreamDraw);
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, bytes, data);
        }
    }

    /// <summary>Makes the shared index buffer long enough: each quad's corners 0, 1, 2 and 2, 3, 0.</summary>
    void EnsureIndices(int quads)
    {
        if (quads <= indexedQuads) return;
        // Starts at 1024 quads and then at least doubles: a batch of 1025 makes room for 2048. The
        // pattern is the same for any batch, so it is rebuilt only on growth.
        indexedQuads = Math.Max(quads, Math.Max(1024, indexedQuads * 2));
        var indices = new uint[indexedQuads * 6];
        for (uint q = 0; q < indexedQuads; q++)
        {
            var i = q * 6;
            var v = q * 4;
            indices[i] = v;
            indices[i + 1] = v + 1;
            indices[i + 2] = v + 2;
            indices[i + 3] = v + 2;
            indices[i + 4] = v + 3;
            indices[i + 5] = v;
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        fixed (uint* data = indices)
        {
            var bytes = (nuint)(indices.Length * sizeof(uint));
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, bytes, data, BufferUsageARB.StaticDraw);
        }
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
