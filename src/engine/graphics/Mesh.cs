namespace Mirrowfen.Engine;

/// <summary>Triangles made at run time: positions, normals, texture coordinates, vertex colours and indices.</summary>
public sealed class Mesh(string name = "Mesh")
{
    static int made;

    // Whether the arrays were made by the mesh itself, and so may be written again by the next fill.
    bool ownsStorage;
    bool ownsIndices;

    public string Name { get; set; } = name;

    public Vector3[] Positions { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    public Vector2[] Uvs { get; private set; } = [];

    /// <summary>A second set of texture coordinates for the code that reads them; set after the mesh, never drawn.</summary>
    public Vector2[] Uvs2 { get; set; } = [];

    /// <summary>Per-vertex colours; white when empty.</summary>
    public Color32[] Colors { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    /// <summary>How many of the vertices are in use; a mesh rewritten every frame keeps larger arrays.</summary>
    public int VertexCount { get; private set; }

    /// <summary>How many of the indices are in use.</summary>
    public int IndexCount { get; private set; }

    public Box Bounds { get; private set; }

    /// <summary>Counts up on every change, so that the platform knows to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>A number of its own that orders draws, so that draws of one mesh stand together.</summary>
    internal int SortKey { get; } = Interlocked.Increment(ref made) & int.MaxValue;

    /// <summary>
    /// A coarser mesh that the shadow map draws in this one's place, or an empty one for a mesh that casts nothing that
    /// another does not (a face's features inside a head's shadow): the map's texels are too coarse to show the
    /// difference, and every triangle drawn into it costs.
    /// </summary>
    public Mesh? ShadowStandIn { get; set; }

    /// <summary>What the platform keeps for this mesh (its buffers); the engine never reads it.</summary>
    public object? PlatformData { get; set; }

    /// <summary>Replaces the whole mesh. Normals are computed from the triangles when none are given.</summary>
    public void Set(Vector3[] positions, int[] indices, Vector3[]? normals = null, Vector2[]? uvs = null, Color32[]? colors = null)
    {
        CheckIndices(indices, positions.Length);
        Positions = positions;
        Indices = indices;
        (ownsStorage, ownsIndices) = (false, false);
        Normals = normals is { Length: > 0 } ? Checked(normals, positions.Length, nameof(normals)) : Computed(positions, indices);
        Uvs = uvs is { Length: > 0 } ? Checked(uvs, positions.Length, nameof(uvs)) : new Vector2[positions.Length];
        Colors = colors is { Length: > 0 } ? Checked(colors, positions.Length, nameof(colors)) : [];
        VertexCount = positions.Length;
        IndexCount = indices.Length;
        Bounds = ComputeBounds(positions);
        Version++;
    }

    /// <summary>
    /// Replaces the whole mesh with copies of the given data, kept in storage of the mesh's own that is reused while it
    /// is large enough, so that a mesh rebuilt again and again allocates nothing once it has grown. Normals are computed
    /// from the triangles when none are given; texture coordinates and colours may be left out.
    /// </summary>
    public void Fill(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, ReadOnlySpan<Vector3> normals = default,
        ReadOnlySpan<Vector2> uvs = default, ReadOnlySpan<Color32> colors = default)
    {
        var count = positions.Length;
        CheckIndices(indices, count);
        CheckLength(normals.Length, count, nameof(normals));
        CheckLength(uvs.Length, count, nameof(uvs));
        CheckLength(colors.Length, count, nameof(colors));
        // Arrays handed to Set belong to the caller as well, so they are never written into.
        if (!ownsStorage || Positions.Length < count || Normals.Length < count || Uvs.Length < count)
        {
            var size = Math.Max(count, ownsStorage ? Positions.Length * 2 : 0);
            (Positions, Normals, Uvs) = (new Vector3[size], new Vector3[size], new Vector2[size]);
            ownsStorage = true;
        }
        if (!ownsIndices || Indices.Length < indices.Length)
        {
            Indices = new int[Math.Max(indices.Length, ownsIndices ? Indices.Length * 2 : 0)];
            ownsIndices = true;
        }
        positions.CopyTo(Positions);
        indices.CopyTo(Indices);
        if (normals.IsEmpty) ComputeNormals(positions, indices, Normals.AsSpan(0, count));
        else normals.CopyTo(Normals);
        if (uvs.IsEmpty) Array.Clear(Uvs, 0, count);
        else uvs.CopyTo(Uvs);
        // An empty colour array is what tells the platform to draw white, so colours have no reused storage.
        Colors = colors.IsEmpty ? [] : colors.ToArray();
        VertexCount = count;
        IndexCount = indices.Length;
        Bounds = ComputeBounds(positions);
        Version++;
    }

    /// <summary>
    /// Makes room for a mesh that is rewritten in place every frame, such as particles: the arrays grow when needed
    /// and are kept otherwise, so that a steady frame allocates nothing. Write the arrays, then call <see cref="Commit"/>.
    /// </summary>
    public void Reserve(int vertices, int indices)
    {
        if (Positions.Length < vertices)
        {
            var size = Math.Max(vertices, Positions.Length * 2);
            Positions = Grow(Positions, size);
            Normals = Grow(Normals, size);
            Uvs = Grow(Uvs, size);
            Colors = Grow(Colors, size);
            ownsStorage = true;
        }
        if (Indices.Length < indices)
        {
            Indices = Grow(Indices, Math.Max(indices, Indices.Length * 2));
            ownsIndices = true;
        }
    }

    /// <summary>Marks the first vertices and indices of the reserved arrays as the mesh.</summary>
    public void Commit(int vertices, int indices, Box bounds)
    {
        if (vertices > Positions.Length || indices > Indices.Length)
            throw new ArgumentOutOfRangeException(nameof(vertices), "Reserve room before committing it.");
        VertexCount = vertices;
        IndexCount = indices;
        Bounds = bounds;
        Version++;
    }

    static T[] Grow<T>(T[] array, int size)
    {
        var grown = new T[size];
        array.CopyTo(grown, 0);
        return grown;
    }

    static T[] Checked<T>(T[] values, int count, string name) =>
        values.Length == count ? values : throw new ArgumentException($"{name} has {values.Length} entries for {count} vertices.", name);

    static void CheckIndices(ReadOnlySpan<int> indices, int vertices)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices come in threes.", nameof(indices));
        foreach (var index in indices)
        {
            if ((uint)index >= (uint)vertices)
                throw new ArgumentException($"Index {index} is outside the {vertices} vertices.", nameof(indices));
        }
    }

    static void CheckLength(int length, int count, string name)
    {
        if (length != 0 && length != count)
            throw new ArgumentException($"{name} has {length} entries for {count} vertices.", name);
    }

    static Vector3[] Computed(Vector3[] positions, int[] indices)
    {
        var normals = new Vector3[positions.Length];
        ComputeNormals(positions, indices, normals);
        return normals;
    }

    static void ComputeNormals(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, Span<Vector3> normals)
    {
        normals.Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            // Clockwise triangles face the viewer in a left-handed space.
            var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }
        for (var i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }
    }

    static Box ComputeBounds(ReadOnlySpan<Vector3> positions)
    {
        if (positions.Length == 0) return Box.Zero;
        Vector3 min = positions[0], max = positions[0];
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return Box.MinMax(min, max);
    }
}
