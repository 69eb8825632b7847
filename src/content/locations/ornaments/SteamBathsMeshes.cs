namespace Mirrowfen.Content;

/// <summary>
/// The Steam Baths' ornament models, made once a game and standing on their origins, so that the porters' small copies
/// are the same meshes shrunk: a stone lantern, a cedar tub of hot water, a bamboo flume over a basin, a planter of
/// white lilies, a camellia in a glazed pot, and the basalt rim of the hot spring.
/// </summary>
sealed class SteamBathsMeshes
{
    static readonly PerWorld<SteamBathsMeshes> current = new(() => new SteamBathsMeshes());

    static readonly Color Stone = Color.Hex("#a59a9f");
    static readonly Color Basalt = Color.Hex("#4d4856");
    static readonly Color Cedar = Color.Hex("#b9814e");
    static readonly Color Hoop = Color.Hex("#3b2a20");
    static readonly Color Bamboo = Color.Hex("#9cc05a");
    static readonly Color Leaf = Color.Hex("#3f7a4a");
    static readonly Color HotWater = Color.Hex("#8fe0d6");

    public static SteamBathsMeshes Current => current.Value;

    public Mesh Lantern { get; } = Make("Stone Lantern", m =>
    {
        m.Box(new Vector3(-0.34f, 0, -0.34f), new Vector3(0.34f, 0.16f, 0.34f), VoxelMesh.Shade(Stone, 0.9f), 0.85f);
        m.Box(new Vector3(-0.12f, 0.16f, -0.12f), new Vector3(0.12f, 0.8f, 0.12f), Stone, 0.85f);
        m.Box(new Vector3(-0.28f, 0.8f, -0.28f), new Vector3(0.28f, 0.92f, 0.28f), Stone, 0.85f);
        m.Box(new Vector3(-0.2f, 0.92f, -0.2f), new Vector3(0.2f, 1.3f, 0.2f), Color.Hex("#ffd38a"), 0.9f);
        foreach (var d in new[] { -0.2f, 0.14f })
        {
            m.Box(new Vector3(d, 0.92f, 0.2f), new Vector3(d + 0.06f, 1.3f, 0.22f), Stone);
            m.Box(new Vector3(-0.22f, 0.92f, d), new Vector3(-0.2f, 1.3f, d + 0.06f), Stone);
        }
        m.Box(new Vector3(-0.46f, 1.3f, -0.46f), new Vector3(0.46f, 1.44f, 0.46f), VoxelMesh.Shade(Stone, 1.05f), 0.85f);
        m.Box(new Vector3(-0.3f, 1.44f, -0.3f), new Vector3(0.3f, 1.56f, 0.3f), Stone, 0.85f);
        m.Box(new Vector3(-0.09f, 1.56f, -0.09f), new Vector3(0.09f, 1.74f, 0.09f), Stone, 0.85f);
        m.Box(new Vector3(-0.05f, 1.3f, 0.3f), new Vector3(0.05f, 1.4f, 0.5f), Color.Hex("#7f9a4c"));
    });

    /// <summary>A round tub of cedar staves with two hoops, filled to its brim with milky hot water.</summary>
    public Mesh Tub { get; } = Make("Tub", m =>
    {
        const int Staves = 10;
        for (var i = 0; i < Staves; i++)
        {
            var angle = i * MathF.Tau / Staves;
            float x = MathF.Cos(angle) * 0.55f, z = MathF.Sin(angle) * 0.55f;
            m.Box(new Vector3(x - 0.14f, 0, z - 0.14f), new Vector3(x + 0.14f, 0.62f + i % 2 * 0.04f, z + 0.14f),
                VoxelMesh.Shade(Cedar, 0.92f + i % 3 * 0.06f), 0.82f);
        }
        foreach (var y in new[] { 0.12f, 0.44f })
        {
            m.Box(new Vector3(-0.7f, y, 0.5f), new Vector3(0.7f, y + 0.06f, 0.7f), Hoop);
            m.Box(new Vector3(-0.7f, y, -0.7f), new Vector3(-0.5f, y + 0.06f, 0.7f), Hoop);
        }
        m.Box(new Vector3(-0.5f, 0.05f, -0.5f), new Vector3(0.5f, 0.56f, 0.5f), HotWater);
        m.Box(new Vector3(0.12f, 0.56f, 0.04f), new Vector3(0.32f, 0.6f, 0.24f), Color.Hex("#fff6e3"));
    });

    /// <summary>
    /// A bamboo pipe on a crossed stand over a stone basin; the hot stream that pours from its mouth is drawn apart.
    /// The mouth lies at (0, 1.3, 0.34).
    /// </summary>
    public Mesh Flume { get; } = Make("Flume", m =>
    {
        m.Box(new Vector3(-0.5f, 0, -0.1f), new Vector3(0.5f, 0.3f, 0.78f), VoxelMesh.Shade(Stone, 0.92f), 0.85f);
        m.Box(new Vector3(-0.38f, 0.3f, 0.02f), new Vector3(0.38f, 0.32f, 0.66f), Basalt);
        foreach (var x in new[] { -0.22f, 0.16f })
        {
            m.Box(new Vector3(x, 0, -0.8f), new Vector3(x + 0.06f, 1.3f, -0.74f), VoxelMesh.Shade(Bamboo, 0.8f), 0.8f);
        }
        m.Box(new Vector3(-0.3f, 1.1f, -0.8f), new Vector3(0.3f, 1.16f, -0.74f), Hoop);
        m.Box(new Vector3(-0.07f, 1.16f, -1.1f), new Vector3(0.07f, 1.3f, 0.36f), Bamboo, 0.85f);
        foreach (var z in new[] { -0.6f, -0.1f })
            m.Box(new Vector3(-0.08f, 1.15f, z), new Vector3(0.08f, 1.31f, z + 0.05f), VoxelMesh.Shade(Bamboo, 0.78f));
        m.Box(new Vector3(0.08f, 1.3f, -0.9f), new Vector3(0.16f, 1.5f, -0.84f), Leaf);
    });

    /// <summary>The basin's water under the flume, a little under its rim.</summary>
    public Mesh FlumeWater { get; } = Make("Flume Water", m =>
        m.Box(new Vector3(-0.38f, -0.04f, 0.02f), new Vector3(0.38f, 0, 0.66f), Color.White));

    /// <summary>A long planter of dark timber with white lilies on tall stems.</summary>
    public Mesh Lilies { get; } = Make("Lilies", m =>
    {
        m.Box(new Vector3(-0.75f, 0, -0.3f), new Vector3(0.75f, 0.34f, 0.3f), Color.Hex("#4a3128"), 0.8f);
        m.Box(new Vector3(-0.68f, 0.3f, -0.23f), new Vector3(0.68f, 0.36f, 0.23f), Color.Hex("#3a2a22"));
        for (var i = 0; i < 5; i++)
        {
            var x = -0.56f + i * 0.28f;
            var z = i % 2 == 0 ? -0.08f : 0.1f;
            var top = 0.78f + i % 3 * 0.1f;
            m.Box(new Vector3(x - 0.03f, 0.36f, z - 0.03f), new Vector3(x + 0.03f, top, z + 0.03f), Leaf);
            m.Box(new Vector3(x - 0.13f, 0.36f, z - 0.02f), new Vector3(x - 0.03f, 0.56f, z + 0.02f), Leaf);
            m.Box(new Vector3(x - 0.12f, top, z - 0.12f), new Vector3(x + 0.12f, top + 0.14f, z + 0.12f), Color.Hex("#fffaf0"), 0.88f);
            m.Box(new Vector3(x - 0.04f, top + 0.14f, z - 0.04f), new Vector3(x + 0.04f, top + 0.2f, z + 0.04f), Color.Hex("#ffc933"));
        }
    });

    /// <summary>A round camellia shrub with red blooms, in a glazed blue pot.</summary>
    public Mesh Camellia { get; } = Make("Camellia", m =>
    {
        var glaze = Color.Hex("#3e6fa8");
        m.Box(new Vector3(-0.3f, 0, -0.3f), new Vector3(0.3f, 0.4f, 0.3f), glaze, 0.82f);
        m.Box(new Vector3(-0.36f, 0.34f, -0.36f), new Vector3(0.36f, 0.46f, 0.36f), VoxelMesh.Shade(glaze, 1.15f), 0.82f);
        m.Box(new Vector3(-0.06f, 0.46f, -0.06f), new Vector3(0.06f, 0.66f, 0.06f), Hoop);
        m.Box(new Vector3(-0.5f, 0.62f, -0.5f), new Vector3(0.5f, 1.22f, 0.5f), Leaf, 0.85f);
        m.Box(new Vector3(-0.34f, 1.22f, -0.34f), new Vector3(0.34f, 1.46f, 0.34f), VoxelMesh.Shade(Leaf, 1.12f), 0.85f);
        (float X, float Y, float Z)[] blooms = [(-0.5f, 0.9f, 0.1f), (-0.5f, 1.1f, -0.3f), (0.1f, 0.8f, 0.5f),
            (-0.3f, 1.05f, 0.5f), (0.3f, 1.1f, 0.5f), (0, 1.46f, 0), (-0.25f, 1.46f, 0.2f), (-0.5f, 0.72f, 0.38f)];
        foreach (var (x, y, z) in blooms)
        {
            m.Box(new Vector3(x - 0.08f, y - 0.08f, z - 0.08f), new Vector3(x + 0.08f, y + 0.08f, z + 0.08f),
                Color.Hex("#e0333a"), 0.9f);
            m.Box(new Vector3(x - 0.03f, y + 0.08f, z - 0.03f), new Vector3(x + 0.03f, y + 0.1f, z + 0.03f), Color.Hex("#ffc933"));
        }
    });

    /// <summary>A ring of rough basalt boulders round a pool, lower at the front so that the bathers show.</summary>
    public Mesh SpringRim { get; } = Make("Spring Rim", m =>
    {
        (float X0, float Z0, float X1, float Z1, float H)[] stones =
        [
            (-1.0f, -1.1f, -0.3f, -0.8f, 0.5f), (-0.3f, -1.15f, 0.5f, -0.8f, 0.42f), (0.5f, -1.1f, 1.0f, -0.7f, 0.55f),
            (0.7f, -0.7f, 1.05f, 0.1f, 0.46f), (0.7f, 0.1f, 1.0f, 0.8f, 0.38f), (0.2f, 0.8f, 0.95f, 1.1f, 0.3f),
            (-0.5f, 0.8f, 0.2f, 1.12f, 0.26f), (-1.0f, 0.6f, -0.5f, 1.05f, 0.32f), (-1.05f, -0.1f, -0.75f, 0.6f, 0.28f),
            (-1.05f, -0.8f, -0.7f, -0.1f, 0.36f),
        ];
        for (var i = 0; i < stones.Length; i++)
        {
            var (x0, z0, x1, z1, h) = stones[i];
            m.Box(new Vector3(x0, 0, z0), new Vector3(x1, h, z1), VoxelMesh.Shade(Basalt, 0.9f + i % 3 * 0.1f), 0.82f);
        }
        m.Box(new Vector3(0.6f, 0.55f, -1.0f), new Vector3(0.9f, 0.62f, -0.75f), Color.Hex("#7f9a4c"));
        m.Box(new Vector3(-0.78f, 0, -0.82f), new Vector3(0.76f, 0.06f, 0.84f), Color.Hex("#3a3640"));
    });

    public Mesh SpringWater { get; } = Make("Spring Water", m =>
        m.Box(new Vector3(-0.8f, -0.05f, -0.84f), new Vector3(0.8f, 0, 0.84f), Color.White));

    static Mesh Make(string name, Action<VoxelMesh> draw) => VoxelMesh.Boxes("Ornament " + name, draw);
}
