namespace Mirrowfen.Content;

/// <summary>
/// The Potter's Mill's ornament models, made once a game: each stands on its origin, in cells, so that the same mesh
/// serves the ornament in its place and, shrunk, the copy a porter holds.
/// </summary>
sealed class PottersMillMeshes
{
    static readonly PerWorld<PottersMillMeshes> current = new(() => new PottersMillMeshes());

    static readonly Color Wood = Color.Hex("#a77a4a");
    static readonly Color DarkWood = Color.Hex("#6b4226");
    static readonly Color Terracotta = Color.Hex("#d27a4e");
    static readonly Color Leaf = Color.Hex("#6cc24f");

    public static PottersMillMeshes Current => current.Value;

    /// <summary>Three glazed jars, the tallest at the back, on a low plank.</summary>
    public Mesh Jars { get; } = Make("Jars", m =>
    {
        m.Box(new Vector3(-0.75f, 0, -0.45f), new Vector3(0.75f, 0.1f, 0.45f), Wood, 0.8f);
        (float X, float Z, float H, string Glaze)[] jars = [(-0.35f, -0.1f, 1.0f, "#3e8fb8"), (0.38f, -0.12f, 0.78f, "#e6d8b8"),
            (0.02f, 0.22f, 0.6f, "#d27a4e")];
        foreach (var (x, z, h, glaze) in jars)
        {
            var c = Color.Hex(glaze);
            m.Box(new Vector3(x - 0.24f, 0.1f, z - 0.24f), new Vector3(x + 0.24f, 0.1f + h * 0.7f, z + 0.24f), c, 0.85f);
            m.Box(new Vector3(x - 0.17f, 0.1f + h * 0.7f, z - 0.17f), new Vector3(x + 0.17f, 0.1f + h * 0.86f, z + 0.17f),
                VoxelMesh.Shade(c, 0.9f), 0.85f);
            m.Box(new Vector3(x - 0.21f, 0.1f + h * 0.86f, z - 0.21f), new Vector3(x + 0.21f, 0.1f + h, z + 0.21f), c, 0.85f);
            m.Box(new Vector3(x - 0.25f, 0.1f + h * 0.3f, z - 0.25f), new Vector3(x + 0.25f, 0.1f + h * 0.36f, z + 0.25f),
                Color.Hex("#fff6e3"));
        }
    });

    /// <summary>A wooden ladder stood on two back legs, with bowls set to dry on its rungs.</summary>
    public Mesh Ladder { get; } = Make("Ladder", m =>
    {
        foreach (var x in new[] { -0.6f, 0.48f })
        {
            m.Box(new Vector3(x, 0, -0.06f), new Vector3(x + 0.12f, 1.9f, 0.06f), Wood, 0.8f);
            // The back legs lean out behind in short steps.
            for (var i = 0; i < 10; i++)
            {
                var z = -0.7f + i * 0.065f;
                m.Box(new Vector3(x + 0.02f, i * 0.18f, z), new Vector3(x + 0.1f, i * 0.18f + 0.22f, z + 0.1f), DarkWood, 0.8f);
            }
        }
        for (var r = 0; r < 4; r++)
        {
            var y = 0.35f + r * 0.45f;
            m.Box(new Vector3(-0.6f, y, -0.05f), new Vector3(0.6f, y + 0.08f, 0.05f), DarkWood, 0.8f);
            var glaze = Color.Hex(r % 2 == 0 ? "#d27a4e" : "#e6d8b8");
            foreach (var x in new[] { -0.3f, 0.18f })
            {
                var foot = VoxelMesh.Shade(glaze, 0.9f);
                m.Box(new Vector3(x - 0.14f, y + 0.08f, -0.02f), new Vector3(x + 0.14f, y + 0.16f, 0.26f), foot, 0.85f);
                m.Box(new Vector3(x - 0.2f, y + 0.16f, -0.06f), new Vector3(x + 0.2f, y + 0.26f, 0.3f), glaze, 0.85f);
            }
        }
    });

    /// <summary>A potter's kick wheel: a heavy base, the turning head with a pot on it, and a stool.</summary>
    public Mesh Wheel { get; } = Make("Wheel", m =>
    {
        m.Box(new Vector3(-0.45f, 0, -0.45f), new Vector3(0.45f, 0.16f, 0.45f), DarkWood, 0.8f);
        m.Box(new Vector3(-0.06f, 0.16f, -0.06f), new Vector3(0.06f, 0.62f, 0.06f), Color.Hex("#4a4a50"), 0.8f);
        m.Box(new Vector3(-0.34f, 0.62f, -0.34f), new Vector3(0.34f, 0.7f, 0.34f), Color.Hex("#8a8a90"), 0.85f);
        m.Box(new Vector3(-0.16f, 0.7f, -0.16f), new Vector3(0.16f, 0.98f, 0.16f), Color.Hex("#c4683f"), 0.85f);
        m.Box(new Vector3(-0.1f, 0.98f, -0.1f), new Vector3(0.1f, 1.06f, 0.1f), Color.Hex("#a85a38"), 0.85f);
        m.Box(new Vector3(-0.8f, 0.42f, -0.2f), new Vector3(-0.5f, 0.5f, 0.2f), Wood, 0.8f);
        foreach (var z in new[] { -0.16f, 0.1f })
            m.Box(new Vector3(-0.74f, 0, z), new Vector3(-0.68f, 0.42f, z + 0.06f), DarkWood);
        m.Box(new Vector3(0.45f, 0, -0.3f), new Vector3(0.75f, 0.24f, 0.3f), Color.Hex("#a24a30"), 0.85f);
    });

    /// <summary>A timber flume on trestles that brings spring water down the bank, with two spouts to the river.</summary>
    public Mesh Flume { get; } = Make("Flume", m =>
    {
        foreach (var z in new[] { -1.1f, 1.0f })
        {
            m.Box(new Vector3(-0.35f, 0, z), new Vector3(-0.25f, 1.7f, z + 0.1f), DarkWood, 0.8f);
            m.Box(new Vector3(0.2f, 0, z), new Vector3(0.3f, 1.7f, z + 0.1f), DarkWood, 0.8f);
            m.Box(new Vector3(-0.35f, 0.8f, z), new Vector3(0.3f, 0.88f, z + 0.1f), DarkWood, 0.8f);
        }
        m.Box(new Vector3(-0.4f, 1.7f, -1.3f), new Vector3(0.35f, 1.78f, 1.3f), Wood, 0.8f);
        m.Box(new Vector3(-0.4f, 1.78f, -1.3f), new Vector3(-0.32f, 2.0f, 1.3f), Wood, 0.8f);
        m.Box(new Vector3(0.27f, 1.78f, -1.3f), new Vector3(0.35f, 2.0f, 1.3f), Wood, 0.8f);
        m.Box(new Vector3(-0.32f, 1.8f, -1.22f), new Vector3(0.27f, 1.92f, 1.22f), Color.Hex("#6fd0e6"));
        foreach (var z in new[] { -0.55f, 0.45f })
            m.Box(new Vector3(0.35f, 1.72f, z - 0.16f), new Vector3(0.95f, 1.84f, z + 0.16f), Wood, 0.8f);
        m.Box(new Vector3(-0.5f, 0, 1.35f), new Vector3(0.3f, 0.5f, 1.7f), Color.Hex("#8f8a84"), 0.85f);
    });

    /// <summary>Two window boxes of flowers on a low bench.</summary>
    public Mesh Flowers { get; } = Make("Flowers", m =>
    {
        m.Box(new Vector3(-0.9f, 0, -0.3f), new Vector3(0.9f, 0.3f, 0.3f), Terracotta, 0.85f);
        m.Box(new Vector3(-0.85f, 0.3f, -0.25f), new Vector3(0.85f, 0.36f, 0.25f), Color.Hex("#6b4a2e"));
        string[] petals = ["#f0533f", "#ffc933", "#fff6e3", "#9b62d9", "#f0533f", "#ffc933"];
        for (var i = 0; i < petals.Length; i++)
        {
            var x = -0.72f + i * 0.29f;
            var z = i % 2 == 0 ? -0.08f : 0.1f;
            m.Box(new Vector3(x - 0.03f, 0.36f, z - 0.03f), new Vector3(x + 0.03f, 0.6f, z + 0.03f), Color.Hex("#3f9a35"));
            m.Box(new Vector3(x - 0.12f, 0.5f, z - 0.12f), new Vector3(x + 0.12f, 0.56f, z + 0.12f), Leaf);
            m.Box(new Vector3(x - 0.1f, 0.6f, z - 0.1f), new Vector3(x + 0.1f, 0.74f, z + 0.1f), Color.Hex(petals[i]), 0.85f);
        }
    });

    /// <summary>A weeping willow: a bent trunk under a round crown whose curtains of leaves hang to the ground.</summary>
    public Mesh Willow { get; } = Make("Willow", m =>
    {
        var bark = Color.Hex("#7a5a3a");
        for (var i = 0; i < 6; i++)
        {
            var lean = MathF.Sin(i * 0.5f) * 0.12f;
            var y = i * 0.34f;
            m.Box(new Vector3(-0.14f + lean, y, -0.14f), new Vector3(0.14f + lean, y + 0.36f, 0.14f), bark, 0.85f);
        }
        m.Box(new Vector3(-0.8f, 2.0f, -0.8f), new Vector3(0.8f, 2.6f, 0.8f), Leaf, 0.85f);
        m.Box(new Vector3(-0.5f, 2.6f, -0.5f), new Vector3(0.5f, 2.9f, 0.5f), VoxelMesh.Shade(Leaf, 1.08f), 0.85f);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            float x = MathF.Cos(a) * 0.86f, z = MathF.Sin(a) * 0.86f;
            var low = 0.5f + i % 3 * 0.3f;
            m.Box(new Vector3(x - 0.08f, low, z - 0.08f), new Vector3(x + 0.08f, 2.1f, z + 0.08f),
                VoxelMesh.Shade(Leaf, 0.86f + i % 2 * 0.1f), 0.85f);
        }
    });

    static Mesh Make(string name, Action<VoxelMesh> draw) => VoxelMesh.Boxes("Potter's Mill " + name, draw);
}
