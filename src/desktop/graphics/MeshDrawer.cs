using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>
/// Draws a pass's meshes. Consecutive draws of one mesh and material are one instanced call; the world matrices and tints
/// of all of a pass's draws go up in one buffer before anything is drawn.
/// </summary>
public sealed unsafe class MeshDrawer : IDisposable
{
    /// <summary>
    /// After this many calls a pass's draws are handed to the driver. The software rasteriser starts on its work only
    /// when it is flushed, so its threads shade the first part of a pass while the main thread prepares the rest; each
    /// part costs it a reload of the target, so parts stay large.
    /// </summary>
    const int CallsPerFlush = 16;

    readonly GL gl;
    readonly GlGarbage garbage;
    readonly uint instanceBuffer;
    readonly uint white;
    readonly MeshShader lit, unlit, water;
    float[] instances = new float[VertexLayout.InstanceFloats * 256];
    int callsSinceFlush;

    public MeshDrawer(GL gl, GlGarbage garbage, uint white)
    {
        this.gl = gl;
        this.garbage = garbage;
        this.white = white;
        instanceBuffer = gl.GenBuffer();
        lit = new MeshShader(gl, ShaderKind.Lit);
        unlit = new MeshShader(gl, ShaderKind.Unlit);
        water = new MeshShader(gl, ShaderKind.Water);
    }

    /// <summary>Uploads the instances of the pass's opaque draws, then its transparent ones.</summary>
    public void Prepare(RenderPass pass)
    {
        callsSinceFlush = 0;
        var count = pass.Opaque.Count + pass.Transparent.Count;
        if (count == 0) return;
        if (instances.Length < count * VertexLayout.InstanceFloats)
        {
            var room = Math.Max(count, instances.Length / VertexLayout.InstanceFloats * 2);
            instances = new float[room * VertexLayout.InstanceFloats];
        }
        Write(pass.Opaque, 0);
        Write(pass.Transparent, pass.Opaque.Count);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        fixed (float* data = instances)
        {
            // Orphaning the old store lets the driver keep drawing from it while this frame's goes up.
            var bytes = (nuint)(count * VertexLayout.InstanceBytes);
            gl.BufferData(BufferTargetARB.ArrayBuffer, bytes, null, BufferUsageARB.StreamDraw);
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, bytes, data);
        }
    }

    /// <summary>Sets the per-pass uniforms of the surface shaders.</summary>
    public void SetPass(Matrix4x4 viewProjection, RenderPass pass, ShadowSampling shadowMap)
    {
        lit.SetPass(viewProjection, pass, shadowMap);
        unlit.SetPass(viewProjection, pass, shadowMap);
        water.SetPass(viewProjection, pass, shadowMap);
    }

    /// <summary>Draws opaque (first instance 0) or transparent (first instance after the opaque ones) draws.</summary>
    public void Draw(List<MeshDraw> draws, int firstInstance) => Draw(draws, firstInstance, 0, draws.Count);

    /// <summary>Draws the draws from first up to end, which starts and ends a run.</summary>
    public void Draw(List<MeshDraw> draws, int firstInstance, int first, int end)
    {
        MeshShader? current = null;
        for (var start = first; start < end;)
        {
            var runEnd = RunEnd(draws, start);
            var draw = draws[start];
            var shader = draw.Material.Shader switch
            {
                ShaderKind.Unlit => unlit,
                ShaderKind.Water => water,
                _ => lit,
            };
            if (shader != current)
            {
                shader.Program.Use();
                current = shader;
            }
            shader.SetMaterial(draw.Material);
            if (draw.Material.Texture is { } texture) GlTexture.Bind(gl, garbage, texture);
            else gl.BindTexture(TextureTarget.Texture2D, white);
            DrawRun(draw.Mesh, firstInstance + start, runEnd - start);
            if (++callsSinceFlush == CallsPerFlush)
            {
                gl.Flush();
                callsSinceFlush = 0;
            }
            start = runEnd;
        }
    }

    /// <summary>Draws the depth of caster runs, with the depth program in use and back faces set to be culled.</summary>
    public void DrawShadowCasters(List<CasterRun> runs)
    {
        foreach (var run in runs) DrawRun(run.Mesh.ShadowStandIn ?? run.Mesh, run.Start, run.Count, caster: true);
    }

    /// <summary>Where the run of draws of one mesh and material that begins at start ends.</summary>
    public static int RunEnd(List<MeshDraw> draws, int start)
    {
        var first = draws[start];
        var end = start + 1;
        while (end < draws.Count && draws[end].Mesh == first.Mesh && draws[end].Material == first.Material) end++;
        return end;
    }

    void DrawRun(Mesh mesh, int firstInstance, int count, bool caster = false)
    {
        var glMesh = GlMesh.Bind(gl, garbage, mesh);
        if (glMesh.IndexCount == 0) return;
        // The sun sees a solid's near side first, so its far side adds nothing to the map; an open shell, such as a
        // site drawn with only the faces that the camera sees, casts from both sides.
        if (caster && glMesh.IsClosed) gl.Enable(EnableCap.CullFace);
        else if (caster) gl.Disable(EnableCap.CullFace);
        // A disabled attribute reads this constant, which belongs to the context rather than to the vertex array.
        if (!glMesh.HasColors) gl.VertexAttrib4(VertexLayout.Color, 1f, 1f, 1f, 1f);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var offset = (nint)firstInstance * VertexLayout.InstanceBytes;
        for (uint row = 0; row <= VertexLayout.Tint - VertexLayout.World; row++)
        {
            gl.VertexAttribPointer(VertexLayout.World + row, 4, VertexAttribPointerType.Float, false, VertexLayout.InstanceBytes,
                (void*)(offset + row * 16));
        }
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)glMesh.IndexCount, DrawElementsType.UnsignedInt, null,
            (uint)count);
    }

    void Write(List<MeshDraw> draws, int first)
    {
        var target = MemoryMarshal.Cast<float, InstanceData>(instances.AsSpan());
        for (var i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            target[first + i] = new InstanceData(draw.World, draw.Tint);
        }
    }

    public void Dispose()
    {
        lit.Dispose();
        unlit.Dispose();
        water.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }
}
