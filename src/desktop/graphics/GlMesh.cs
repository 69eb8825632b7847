using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>A mesh's GL buffers and vertex array, kept in its PlatformData and refreshed when its version moves.</summary>
public sealed unsafe class GlMesh
{
    readonly GlGarbage garbage;
    readonly uint positions, normals, uvs, colors, indices;
    int uploads;

    GlMesh(GL gl, GlGarbage garbage)
    {
        this.garbage = garbage;
        VertexArray = gl.GenVertexArray();
        positions = gl.GenBuffer();
        normals = gl.GenBuffer();
        uvs = gl.GenBuffer();
        colors = gl.GenBuffer();
        indices = gl.GenBuffer();
        gl.BindVertexArray(VertexArray);
        Attribute(gl, positions, VertexLayout.Position, 3, VertexAttribPointerType.Float, false);
        Attribute(gl, normals, VertexLayout.Normal, 3, VertexAttribPointerType.Float, false);
        Attribute(gl, uvs, VertexLayout.Uv, 2, VertexAttribPointerType.Float, false);
        Attribute(gl, colors, VertexLayout.Color, 4, VertexAttribPointerType.UnsignedByte, true);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        for (var location = VertexLayout.World; location <= VertexLayout.Tint; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribDivisor(location, 1);
        }
        gl.BindVertexArray(0);
    }

    ~GlMesh()
    {
        garbage.Add(GlObject.VertexArray, VertexArray);
        garbage.Add(GlObject.Buffer, positions);
        garbage.Add(GlObject.Buffer, normals);
        garbage.Add(GlObject.Buffer, uvs);
        garbage.Add(GlObject.Buffer, colors);
        garbage.Add(GlObject.Buffer, indices);
    }

    public uint VertexArray { get; }

    public int IndexCount { get; private set; }

    /// <summary>True for a closed solid, whose far side from any view lies behind its near side.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>False when the mesh has no vertex colours and the colour attribute is to read as white.</summary>
    public bool HasColors { get; private set; }

    int Version { get; set; } = -1;

    /// <summary>The mesh's GL side, made on first use and uploaded after each change; leaves its vertex array bound.</summary>
    public static GlMesh Bind(GL gl, GlGarbage garbage, Mesh mesh)
    {
        // A mesh met by an earlier context (engine meshes are shared statics) starts again in this one.
        if (mesh.PlatformData is not GlMesh glMesh || glMesh.garbage != garbage)
        {
            glMesh = new GlMesh(gl, garbage);
            mesh.PlatformData = glMesh;
        }
        gl.BindVertexArray(glMesh.VertexArray);
        if (glMesh.Version != mesh.Version) glMesh.Upload(gl, mesh);
        return glMesh;
    }

    void Upload(GL gl, Mesh mesh)
    {
        // A mesh rewritten often (particles, a digging site) is told to the driver as such after its second upload.
        var usage = ++uploads > 2 ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
        var count = mesh.VertexCount;
        Fill(gl, BufferTargetARB.ArrayBuffer, positions, mesh.Positions.AsSpan(0, count), usage);
        Fill(gl, BufferTargetARB.ArrayBuffer, normals, mesh.Normals.AsSpan(0, Math.Min(count, mesh.Normals.Length)), usage);
        Fill(gl, BufferTargetARB.ArrayBuffer, uvs, mesh.Uvs.AsSpan(0, Math.Min(count, mesh.Uvs.Length)), usage);
        HasColors = mesh.Colors.Length >= count && count > 0;
        if (HasColors)
        {
            Fill(gl, BufferTargetARB.ArrayBuffer, colors, mesh.Colors.AsSpan(0, count), usage);
            gl.EnableVertexAttribArray(VertexLayout.Color);
        }
        else
        {
            gl.DisableVertexAttribArray(VertexLayout.Color);
        }
        IndexCount = mesh.IndexCount;
        // Worked out for meshes that stay put; one rewritten every frame is not worth the look.
        IsClosed = uploads <= 2 && MeshShape.IsClosed(mesh);
        Fill(gl, BufferTargetARB.ElementArrayBuffer, indices, mesh.Indices.AsSpan(0, IndexCount), usage);
        Version = mesh.Version;
    }

    static void Attribute(GL gl, uint buffer, uint location, int size, VertexAttribPointerType type, bool normalized)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalized, 0, null);
    }

    static void Fill<T>(GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* pointer = data)
        {
            gl.BufferData(target, (nuint)(data.Length * sizeof(T)), pointer, usage);
        }
    }
}
