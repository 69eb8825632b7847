namespace Mirrowfen.Content;

/// <summary>
/// The Marble Palace's ornament models, made once a game: each stands on its origin, in cells, so that the statue and
/// the potted palm serve both in their places and, shrunk, in a porter's arms.
/// </summary>
sealed class MarblePalaceMeshes
{
    static readonly PerWorld<MarblePalaceMeshes> current = new(() => new MarblePalaceMeshes());

    static readonly Color Marble = Color.Hex("#f2eee7");
    static readonly Color Grey = Color.Hex("#d6cfd2");
    static readonly Color Gold = Color.Hex("#e9b949");
    static readonly Color Terracotta = Color.Hex("#c8693e");
    static readonly Color Leaf = Color.Hex("#4f9f3e");
    static readonly Color Timber = Color.Hex("#9a6a3e");

    public static MarblePalaceMeshes Current => current.Value;

    /// <summary>A marble figure on a plinth, holding up a gilded wreath: the court's masterpiece.</summary>
    public Mesh Statue { get; } = Make("Statue", m =>
    {
        m.Box(new Vector3(-0.4f, 0, -0.4f), new Vector3(0.4f, 0.6f, 0.4f), Grey, 0.86f);
        m.Box(new Vector3(-0.46f, 0.6f, -0.46f), new Vector3(0.46f, 0.7f, 0.46f), Marble, 0.86f);
        m.Box(new Vector3(-0.46f, 0, -0.46f), new Vector3(0.46f, 0.1f, 0.46f), Marble, 0.86f);
        // The figure: a robe widening to its feet, shoulders, a head, and a raised arm.
        m.Box(new Vector3(-0.26f, 0.7f, -0.2f), new Vector3(0.26f, 1.3f, 0.2f), Marble, 0.88f);
        m.Box(new Vector3(-0.2f, 1.3f, -0.16f), new Vector3(0.2f, 1.72f, 0.16f), Marble, 0.88f);
        m.Box(new Vector3(-0.28f, 1.62f, -0.14f), new Vector3(0.28f, 1.76f, 0.14f), Marble, 0.88f);
        m.Box(new Vector3(-0.12f, 1.76f, -0.12f), new Vector3(0.12f, 2.02f, 0.12f), Marble, 0.88f);
        m.Box(new Vector3(0.2f, 1.7f, -0.06f), new Vector3(0.32f, 2.3f, 0.06f), Marble, 0.88f);
        m.Box(new Vector3(0.12f, 2.3f, -0.14f), new Vector3(0.42f, 2.38f, 0.14f), Gold);
        m.Box(new Vector3(-0.2f, 0.9f, 0.2f), new Vector3(0.2f, 0.94f, 0.22f), Grey);
        m.Box(new Vector3(-0.3f, 0.28f, 0.4f), new Vector3(0.3f, 0.4f, 0.42f), Gold);
    });

    /// <summary>A fan palm in a terracotta urn with a gilded rim.</summary>
    public Mesh Palm { get; } = Make("Potted Palm", m =>
    {
        m.Box(new Vector3(-0.26f, 0, -0.26f), new Vector3(0.26f, 0.12f, 0.26f), VoxelMesh.Shade(Terracotta, 0.85f), 0.85f);
        m.Box(new Vector3(-0.36f, 0.12f, -0.36f), new Vector3(0.36f, 0.6f, 0.36f), Terracotta, 0.85f);
        m.Box(new Vector3(-0.42f, 0.6f, -0.42f), new Vector3(0.42f, 0.72f, 0.42f), Gold, 0.85f);
        m.Box(new Vector3(-0.34f, 0.34f, 0.36f), new Vector3(0.34f, 0.4f, 0.38f), Color.Hex("#fff6e3"));
        m.Box(new Vector3(-0.08f, 0.72f, -0.08f), new Vector3(0.08f, 1.4f, 0.08f), Color.Hex("#8a6a3e"), 0.85f);
        var top = new Vector3(0, 1.4f, 0);
        (float X, float Z)[] fronds =
        [
            (1, 0), (-1, 0), (0, 1), (0, -1), (0.7f, 0.7f), (-0.7f, -0.7f), (0.7f, -0.7f), (-0.7f, 0.7f),
        ];
        foreach (var (dx, dz) in fronds)
        {
            var reach = top + new Vector3(dx * 0.55f, 0, dz * 0.55f);
            m.Box(Vector3.Min(top, reach) - new Vector3(0.1f, 0, 0.1f),
                Vector3.Max(top, reach) + new Vector3(0.1f, 0.1f, 0.1f), Leaf, 0.8f);
            var tip = top + new Vector3(dx * 0.72f, -0.22f, dz * 0.72f);
            m.Box(tip - new Vector3(0.12f, 0, 0.12f), tip + new Vector3(0.12f, 0.22f, 0.12f), VoxelMesh.Shade(Leaf, 0.86f), 0.8f);
        }
        m.Box(top + new Vector3(-0.14f, 0.06f, -0.14f), top + new Vector3(0.14f, 0.3f, 0.14f), VoxelMesh.Shade(Leaf, 1.12f));
    });

    /// <summary>A rose granite obelisk on a marble base, capped with a gilded point.</summary>
    public Mesh Obelisk { get; } = Make("Obelisk", m =>
    {
        var rose = Color.Hex("#c99a9a");
        m.Box(new Vector3(-0.45f, 0, -0.45f), new Vector3(0.45f, 0.3f, 0.45f), Marble, 0.86f);
        m.Box(new Vector3(-0.34f, 0.3f, -0.34f), new Vector3(0.34f, 0.5f, 0.34f), Grey, 0.86f);
        for (var i = 0; i < 5; i++)
        {
            var half = 0.24f - i * 0.025f;
            m.Box(new Vector3(-half, 0.5f + i * 0.5f, -half), new Vector3(half, 1 + i * 0.5f, half),
                VoxelMesh.Shade(rose, 0.96f + i % 2 * 0.05f), 0.86f);
        }
        m.Box(new Vector3(-0.1f, 3, -0.1f), new Vector3(0.1f, 3.22f, 0.1f), Gold, 0.9f);
        m.Box(new Vector3(-0.04f, 3.22f, -0.04f), new Vector3(0.04f, 3.34f, 0.04f), Gold, 0.9f);
        foreach (var y in new[] { 1.2f, 1.7f, 2.2f })
            m.Box(new Vector3(-0.08f, y, 0.23f), new Vector3(0.08f, y + 0.22f, 0.245f), Color.Hex("#8a5a5a"));
    });

    /// <summary>An oval marble basin with a gilded lip and a small column in its middle.</summary>
    public Mesh FountainRim { get; } = Make("Fountain Rim", m =>
    {
        const float T = 0.18f, H = 0.4f;
        float hx = 0.8f, hz = 1.2f;
        m.Box(new Vector3(-hx + T, 0, -hz), new Vector3(hx - T, H, -hz + T), Marble, 0.86f);
        m.Box(new Vector3(-hx + T, 0, hz - T), new Vector3(hx - T, H, hz), Marble, 0.86f);
        m.Box(new Vector3(-hx, 0, -hz + T), new Vector3(-hx + T, H, hz - T), VoxelMesh.Shade(Marble, 0.96f), 0.86f);
        m.Box(new Vector3(hx - T, 0, -hz + T), new Vector3(hx, H, hz - T), Marble, 0.86f);
        m.Box(new Vector3(-hx + T, H, hz - T), new Vector3(hx - T, H + 0.05f, hz), Gold);
        m.Box(new Vector3(-hx, H, -hz + T), new Vector3(-hx + T, H + 0.05f, hz - T), Gold);
        m.Box(new Vector3(-0.1f, 0, -0.1f), new Vector3(0.1f, 0.72f, 0.1f), Grey, 0.86f);
        m.Box(new Vector3(-0.22f, 0.72f, -0.22f), new Vector3(0.22f, 0.82f, 0.22f), Marble, 0.86f);
        m.Box(new Vector3(-0.06f, 0.82f, -0.06f), new Vector3(0.06f, 0.96f, 0.06f), Gold);
    });

    public Mesh FountainFloor { get; } = Make("Fountain Floor", m =>
        m.Box(new Vector3(-0.62f, 0, -1.02f), new Vector3(0.62f, 0.06f, 1.02f), Color.Hex("#9fb8c8")));

    public Mesh FountainWater { get; } = Make("Fountain Water", m =>
        m.Box(new Vector3(-0.62f, -0.05f, -1.02f), new Vector3(0.62f, 0, 1.02f), Color.White));

    /// <summary>The pergola's four marble posts and the two beams along its length; its slats drop in one by one.</summary>
    public Mesh Pergola { get; } = Make("Pergola", m =>
    {
        foreach (var (x, z) in new[] { (-0.6f, -1.2f), (0.6f, -1.2f), (-0.6f, 1.2f), (0.6f, 1.2f) })
        {
            m.Box(new Vector3(x - 0.14f, 0, z - 0.14f), new Vector3(x + 0.14f, 0.14f, z + 0.14f), Grey, 0.86f);
            m.Box(new Vector3(x - 0.09f, 0.14f, z - 0.09f), new Vector3(x + 0.09f, 1.8f, z + 0.09f), Marble, 0.88f);
            m.Box(new Vector3(x - 0.13f, 1.8f, z - 0.13f), new Vector3(x + 0.13f, 1.9f, z + 0.13f), Gold);
        }
        foreach (var x in new[] { -0.6f, 0.6f })
            m.Box(new Vector3(x - 0.08f, 1.9f, -1.45f), new Vector3(x + 0.08f, 2.06f, 1.45f), Timber, 0.8f);
        // A bench under it, and a vine climbing the front post.
        m.Box(new Vector3(-0.3f, 0.36f, -0.8f), new Vector3(0.3f, 0.46f, 0.8f), Marble, 0.86f);
        foreach (var z in new[] { -0.6f, 0.6f })
            m.Box(new Vector3(-0.24f, 0, z - 0.08f), new Vector3(0.24f, 0.36f, z + 0.08f), Grey, 0.86f);
        for (var i = 0; i < 4; i++)
            m.Box(new Vector3(-0.73f, 0.3f + i * 0.4f, 1.08f + i % 2 * 0.06f),
                new Vector3(-0.47f, 0.56f + i * 0.4f, 1.32f), Leaf, 0.85f);
    });

    /// <summary>One slat of the pergola's roof with a tuft of vine and grapes.</summary>
    public Mesh Slat { get; } = Make("Slat", m =>
    {
        m.Box(new Vector3(-0.9f, -0.05f, -0.07f), new Vector3(0.9f, 0.05f, 0.07f), VoxelMesh.Shade(Timber, 1.08f), 0.8f);
        m.Box(new Vector3(-0.3f, 0.04f, -0.14f), new Vector3(0.1f, 0.16f, 0.14f), Leaf, 0.85f);
        m.Box(new Vector3(0.3f, 0.02f, -0.1f), new Vector3(0.6f, 0.12f, 0.12f), VoxelMesh.Shade(Leaf, 0.9f), 0.85f);
        m.Box(new Vector3(-0.1f, -0.22f, -0.05f), new Vector3(0.02f, -0.05f, 0.07f), Color.Hex("#7a4aa8"));
    });

    /// <summary>
    /// A marble wall with two lion spouts over a niche, a cell deep and two long, that the streams pour from, and the
    /// trough at its foot that they pour into, in one model.
    /// </summary>
    public Mesh Nymphaeum { get; } = Make("Nymphaeum", m =>
    {
        Trough(m, new Vector3(-0.6f, 0, 1));
        m.Box(new Vector3(0, 0, 0), new Vector3(0.9f, 2.6f, 2), Marble, 0.88f);
        m.Box(new Vector3(-0.08f, 2.6f, -0.06f), new Vector3(0.96f, 2.78f, 2.06f), Gold, 0.88f);
        m.Box(new Vector3(0.1f, 2.78f, 0.6f), new Vector3(0.8f, 3.2f, 1.4f), Marble, 0.88f);
        m.Box(new Vector3(0.2f, 3.2f, 0.85f), new Vector3(0.7f, 3.34f, 1.15f), Gold, 0.88f);
        foreach (var (z, y) in new[] { (0.5f, 2.2f), (1.5f, 1.8f) })
        {
            // A niche behind each spout, and the lion's head jutting out of it.
            m.Box(new Vector3(-0.02f, y - 0.9f, z - 0.3f), new Vector3(0, y + 0.3f, z + 0.3f), Color.Hex("#b8aebf"));
            m.Box(new Vector3(-0.2f, y - 0.1f, z - 0.16f), new Vector3(0, y + 0.2f, z + 0.16f), Gold, 0.88f);
            m.Box(new Vector3(-0.26f, y - 0.06f, z - 0.06f),
                new Vector3(-0.2f, y + 0.04f, z + 0.06f), VoxelMesh.Shade(Gold, 0.8f));
        }
    });

    static void Trough(VoxelMesh m, Vector3 at)
    {
        const float T = 0.16f;
        float hx = 0.45f, hz = 1.1f, h = 0.32f;
        m.Box(at + new Vector3(-hx, 0, -hz), at + new Vector3(hx, h, -hz + T), Marble, 0.86f);
        m.Box(at + new Vector3(-hx, 0, hz - T), at + new Vector3(hx, h, hz), Marble, 0.86f);
        m.Box(at + new Vector3(-hx, 0, -hz), at + new Vector3(-hx + T, h, hz), VoxelMesh.Shade(Marble, 0.95f), 0.86f);
        m.Box(at + new Vector3(hx - T, 0, -hz), at + new Vector3(hx, h, hz), Marble, 0.86f);
        m.Box(at + new Vector3(-hx, h, -hz), at + new Vector3(-hx + T, h + 0.04f, hz), Gold);
    }

    public Mesh TroughWater { get; } = Make("Trough Water", m =>
        m.Box(new Vector3(-0.29f, -0.05f, -0.94f), new Vector3(0.29f, 0, 0.94f), Color.White));

    static Mesh Make(string name, Action<VoxelMesh> draw) => VoxelMesh.Boxes("Ornament " + name, draw);
}
