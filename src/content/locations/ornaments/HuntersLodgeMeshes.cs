namespace Mirrowfen.Content;

/// <summary>
/// The models of the Hunter's Lodge's ornaments, made once a game, each standing on its origin in cells; the carried
/// ones serve, shrunk, as the copies a porter holds.
/// </summary>
sealed class HuntersLodgeMeshes
{
    static readonly PerWorld<HuntersLodgeMeshes> current = new(() => new HuntersLodgeMeshes());

    static readonly Color Pole = Color.Hex("#6b4226");
    static readonly Color Wood = Color.Hex("#9a6a3e");
    static readonly Color Hide = Color.Hex("#c8955a");
    static readonly Color Leather = Color.Hex("#a4683c");
    static readonly Color Bone = Color.Hex("#efe4cc");
    static readonly Color Stone = Color.Hex("#8f8a82");
    static readonly Color Moss = Color.Hex("#6f9a3a");

    public static HuntersLodgeMeshes Current => current.Value;

    /// <summary>
    /// A frame of two poles with a hide laced across it, and strips of meat drying from its top bar; it faces −x, so
    /// that it stands along the wood's east edge looking at the lodge.
    /// </summary>
    public Mesh HideRack { get; } = Make("Hide Rack", m =>
    {
        // Drawn facing +z and turned a quarter to face −x: across becomes along z.
        void Box(Vector3 min, Vector3 max, Color color, float side = 1) =>
            m.Box(new Vector3(-max.Z, min.Y, min.X), new Vector3(-min.Z, max.Y, max.X), color, side);
        foreach (var x in new[] { -0.85f, 0.85f })
        {
            Box(new Vector3(x - 0.07f, 0, -0.07f), new Vector3(x + 0.07f, 1.7f, 0.07f), Pole, 0.8f);
            Box(new Vector3(x - 0.05f, 0, -0.4f), new Vector3(x + 0.05f, 1.2f, -0.3f), Pole, 0.8f);
        }
        Box(new Vector3(-1, 1.6f, -0.06f), new Vector3(1, 1.7f, 0.06f), Wood, 0.8f);
        Box(new Vector3(-0.85f, 0.22f, -0.05f), new Vector3(0.85f, 0.3f, 0.05f), Wood, 0.8f);
        // The hide: a rounded shape of rows that widen to its middle, with its lacing to the poles.
        float[] rows = [0.38f, 0.56f, 0.66f, 0.7f, 0.66f, 0.58f, 0.42f];
        for (var i = 0; i < rows.Length; i++)
        {
            var y = 0.42f + i * 0.16f;
            var shade = VoxelMesh.Shade(Hide, 0.94f + i % 2 * 0.08f);
            Box(new Vector3(-rows[i], y, 0.02f), new Vector3(rows[i], y + 0.17f, 0.08f), shade, 0.9f);
            Box(new Vector3(-0.85f, y + 0.07f, 0.05f), new Vector3(-rows[i], y + 0.1f, 0.07f), Bone);
            Box(new Vector3(rows[i], y + 0.07f, 0.05f), new Vector3(0.85f, y + 0.1f, 0.07f), Bone);
        }
        Box(new Vector3(-0.2f, 0.8f, 0.08f), new Vector3(0.24f, 1.06f, 0.1f), VoxelMesh.Shade(Hide, 0.78f));
        foreach (var x in new[] { -0.7f, -0.5f, 0.5f, 0.7f })
            Box(new Vector3(x - 0.05f, 1.28f, -0.04f), new Vector3(x + 0.05f, 1.6f, 0.04f), Color.Hex("#8a2f2a"));
    });

    /// <summary>A trout, brown-backed with a pink flank.</summary>
    public Mesh Trout { get; } = Make("Trout", m =>
    {
        m.Box(new Vector3(-0.06f, -0.07f, -0.18f), new Vector3(0.06f, 0.07f, 0.16f), Color.Hex("#9a8a5a"), 0.85f);
        m.Box(new Vector3(-0.065f, -0.03f, -0.14f), new Vector3(0.065f, 0.01f, 0.12f), Color.Hex("#e88a8a"));
        m.Box(new Vector3(-0.02f, -0.09f, -0.3f), new Vector3(0.02f, 0.09f, -0.18f), Color.Hex("#7a6a44"));
        m.Box(new Vector3(-0.07f, 0.02f, 0.09f), new Vector3(0.07f, 0.05f, 0.12f), Color.Hex("#33261f"));
    });

    /// <summary>A hunter's tent of leather stitched over crossed poles, its flap tied open.</summary>
    public Mesh Tent { get; } = Make("Tent", m =>
    {
        for (var i = 0; i < 6; i++)
        {
            var half = 0.95f - i * 0.16f;
            var shade = VoxelMesh.Shade(Leather, 1 + (i % 2) * 0.07f);
            m.Box(new Vector3(-half, i * 0.22f, -0.85f), new Vector3(half, i * 0.22f + 0.22f, 0.85f), shade, 0.86f);
        }
        m.Box(new Vector3(-0.08f, 0, -0.87f), new Vector3(0.08f, 1.32f, 0.87f), VoxelMesh.Shade(Leather, 0.8f));
        m.Box(new Vector3(-0.36f, 0, 0.85f), new Vector3(0.36f, 0.7f, 0.87f), Color.Hex("#3b2a20"));
        m.Box(new Vector3(0.36f, 0, 0.85f), new Vector3(0.6f, 0.6f, 0.9f), VoxelMesh.Shade(Leather, 1.15f));
        foreach (var side in new[] { -1f, 1f })
        {
            for (var j = 0; j < 3; j++)
            {
                var y = 1.3f + j * 0.14f;
                var x = side * j * 0.09f;
                m.Box(new Vector3(x - 0.04f, y, 0.7f), new Vector3(x + 0.04f, y + 0.16f, 0.78f), Pole);
            }
        }
        m.Box(new Vector3(-0.4f, 0.6f, 0.87f), new Vector3(-0.24f, 0.76f, 0.9f), Bone);
    });

    /// <summary>What a porter brings for the tent: folded hides under a strap.</summary>
    public Mesh Hides { get; } = Make("Hides", m =>
    {
        for (var i = 0; i < 4; i++)
        {
            var shade = VoxelMesh.Shade(i % 2 == 0 ? Leather : Hide, 1 - i * 0.03f);
            m.Box(new Vector3(-0.5f + i * 0.03f, i * 0.14f, -0.35f), new Vector3(0.5f - i * 0.02f, i * 0.14f + 0.14f, 0.35f),
                shade, 0.86f);
        }
        m.Box(new Vector3(-0.08f, -0.02f, -0.37f), new Vector3(0.08f, 0.6f, 0.37f), Pole);
    });

    /// <summary>A raised seat on four legs with a rail round it and a ladder of bones up its front.</summary>
    public Mesh Lookout { get; } = Make("Lookout", m =>
    {
        foreach (var (x, z) in new[] { (-0.55f, -0.55f), (0.55f, -0.55f), (-0.55f, 0.55f), (0.55f, 0.55f) })
            m.Box(new Vector3(x - 0.07f, 0, z - 0.07f), new Vector3(x + 0.07f, 2.6f, z + 0.07f), Pole, 0.8f);
        m.Box(new Vector3(-0.7f, 1.8f, -0.7f), new Vector3(0.7f, 1.92f, 0.7f), Wood, 0.8f);
        foreach (var y in new[] { 2.2f, 2.5f })
        {
            m.Box(new Vector3(-0.62f, y, 0.52f), new Vector3(0.62f, y + 0.06f, 0.6f), Wood, 0.8f);
            m.Box(new Vector3(-0.62f, y, -0.62f), new Vector3(-0.52f, y + 0.06f, 0.62f), Wood, 0.8f);
        }
        // A pitched roof of boards over the seat.
        for (var i = 0; i < 3; i++)
        {
            var half = 0.8f - i * 0.28f;
            m.Box(new Vector3(-half, 2.6f + i * 0.14f, -0.75f), new Vector3(half, 2.74f + i * 0.14f, 0.75f),
                VoxelMesh.Shade(Color.Hex("#56616e"), 1 + i * 0.06f), 0.8f);
        }
        Ladder(m, new Vector3(0, 0, 1.0f), 1.85f, 0.55f);
        m.Box(new Vector3(-0.2f, 1.92f, -0.3f), new Vector3(0.2f, 2.1f, 0.1f), Color.Hex("#c8955a"), 0.86f);
    });

    /// <summary>What a porter brings for the lookout: its ladder of bones.</summary>
    public Mesh BoneLadder { get; } = Make("Bone Ladder", m => Ladder(m, new Vector3(0, 0, 0), 1.6f, 0));

    /// <summary>A maple in the red of late autumn, its crown in three tiers.</summary>
    public Mesh Maple { get; } = Make("Maple", m =>
    {
        var bark = Color.Hex("#5e3e26");
        m.Box(new Vector3(-0.14f, 0, -0.14f), new Vector3(0.14f, 1.7f, 0.14f), bark, 0.8f);
        m.Box(new Vector3(0.1f, 1.0f, -0.05f), new Vector3(0.45f, 1.1f, 0.05f), bark);
        (float Half, float Low, float High, string Color)[] crowns =
            [(0.95f, 1.4f, 2.3f, "#c9452f"), (0.7f, 2.3f, 2.9f, "#e0603a"), (0.4f, 2.9f, 3.2f, "#f08a3e")];
        foreach (var (half, low, high, color) in crowns)
            m.Box(new Vector3(-half, low, -half), new Vector3(half, high, half), Color.Hex(color), 0.84f);
        m.Box(new Vector3(0.5f, 1.7f, 0.3f), new Vector3(1.1f, 2.2f, 0.9f), Color.Hex("#d85336"), 0.84f);
        foreach (var (x, z) in new[] { (-0.8f, 0.7f), (0.6f, -0.9f), (0.9f, 0.9f), (-0.5f, -0.6f) })
            m.Box(new Vector3(x - 0.12f, 0, z - 0.09f), new Vector3(x + 0.12f, 0.03f, z + 0.09f), Color.Hex("#e0603a"));
    });

    /// <summary>A chopping stump with an axe in it beside a stack of split logs.</summary>
    public Mesh Woodpile { get; } = Make("Woodpile", m =>
    {
        m.Box(new Vector3(-0.32f, 0, -0.32f), new Vector3(0.32f, 0.5f, 0.32f), Wood, 0.82f);
        m.Box(new Vector3(-0.26f, 0.5f, -0.26f), new Vector3(0.26f, 0.52f, 0.26f), Color.Hex("#d8b07a"));
        m.Box(new Vector3(-0.05f, 0.52f, -0.03f), new Vector3(0.05f, 1.1f, 0.03f), Pole);
        m.Box(new Vector3(-0.02f, 0.44f, -0.2f), new Vector3(0.02f, 0.7f, 0.08f), Color.Hex("#b9b2a8"));
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 4 - row; i++)
            {
                var z = -0.6f + i * 0.3f + row * 0.15f;
                m.Box(new Vector3(0.5f, row * 0.26f, z), new Vector3(1.5f, row * 0.26f + 0.26f, z + 0.28f),
                    VoxelMesh.Shade(Wood, 0.9f + (i + row) % 2 * 0.12f), 0.85f);
                m.Box(new Vector3(0.48f, row * 0.26f + 0.04f, z + 0.04f), new Vector3(0.5f, row * 0.26f + 0.22f, z + 0.24f),
                    Color.Hex("#d8b07a"));
            }
        }
    });

    /// <summary>Mossy stones round the trout pool; a fallen log lies along its back.</summary>
    public Mesh PoolRim { get; } = Make("Pool Rim", m =>
    {
        const float HalfX = 0.8f, HalfZ = 1.25f;
        var i = 0;
        for (var z = -HalfZ; z < HalfZ; z += 0.42f)
        {
            foreach (var x in new[] { -HalfX, HalfX - 0.28f })
            {
                var h = 0.2f + i++ % 3 * 0.06f;
                var shade = VoxelMesh.Shade(Stone, 0.9f + i % 2 * 0.1f);
                m.Box(new Vector3(x, 0, z), new Vector3(x + 0.3f, h, z + 0.44f), shade, 0.85f);
                if (i % 3 == 0) m.Box(new Vector3(x, h, z + 0.05f), new Vector3(x + 0.3f, h + 0.04f, z + 0.3f), Moss);
            }
        }
        for (var x = -HalfX; x < HalfX; x += 0.4f)
        {
            m.Box(new Vector3(x, 0, HalfZ - 0.28f), new Vector3(x + 0.42f, 0.24f, HalfZ), VoxelMesh.Shade(Stone, 1.05f), 0.85f);
            m.Box(new Vector3(x, 0, -HalfZ), new Vector3(x + 0.42f, 0.22f, -HalfZ + 0.28f), Stone, 0.85f);
        }
        m.Box(new Vector3(HalfX - 0.1f, 0.2f, -HalfZ), new Vector3(HalfX + 0.2f, 0.5f, HalfZ), Color.Hex("#6e4528"), 0.8f);
        m.Box(new Vector3(HalfX - 0.05f, 0.5f, -0.4f), new Vector3(HalfX + 0.15f, 0.54f, 0.3f), Moss);
        // Reeds at one end, and a lily pad.
        foreach (var (x, z) in new[] { (-0.45f, -0.95f), (-0.3f, -1.0f), (-0.55f, -0.8f) })
        {
            m.Box(new Vector3(x - 0.03f, 0, z - 0.03f), new Vector3(x + 0.03f, 0.7f, z + 0.03f), Color.Hex("#5d8a34"));
            m.Box(new Vector3(x - 0.045f, 0.5f, z - 0.045f), new Vector3(x + 0.045f, 0.66f, z + 0.045f), Color.Hex("#6b4226"));
        }
    });

    public Mesh PoolBed { get; } = Make("Pool Bed", m =>
        m.Box(new Vector3(-0.55f, 0, -1.0f), new Vector3(0.55f, 0.06f, 1.0f), Color.Hex("#7a5a3a")));

    public Mesh PoolWater { get; } = Make("Pool Water", m =>
        m.Box(new Vector3(-0.55f, -0.05f, -1.0f), new Vector3(0.55f, 0, 1.0f), Color.White));

    public Mesh LilyPad { get; } = Make("Lily Pad", m =>
    {
        m.Box(new Vector3(-0.14f, 0, -0.12f), new Vector3(0.14f, 0.02f, 0.12f), Color.Hex("#4f8f3a"));
        m.Box(new Vector3(-0.04f, 0.02f, -0.04f), new Vector3(0.04f, 0.06f, 0.04f), Color.Hex("#fff6e3"));
    });

    // Two rails of long bones with knuckled ends and rungs of rib bound on; the foot at the origin.
    static void Ladder(VoxelMesh m, Vector3 foot, float height, float lean)
    {
        const int Rungs = 5;
        foreach (var x in new[] { -0.26f, 0.26f })
        {
            for (var i = 0; i < 4; i++)
            {
                float y0 = height * i / 4, y1 = height * (i + 1) / 4;
                float z0 = foot.Z - lean * i / 4, z1 = foot.Z - lean * (i + 1) / 4;
                m.Box(new Vector3(foot.X + x - 0.05f, y0, MathF.Min(z0, z1) - 0.05f),
                    new Vector3(foot.X + x + 0.05f, y1, MathF.Max(z0, z1) + 0.05f), Bone, 0.88f);
            }
            m.Box(new Vector3(foot.X + x - 0.08f, height - 0.06f, foot.Z - lean - 0.08f),
                new Vector3(foot.X + x + 0.08f, height + 0.08f, foot.Z - lean + 0.08f), VoxelMesh.Shade(Bone, 1.04f), 0.88f);
        }
        for (var i = 1; i <= Rungs; i++)
        {
            var t = (float)i / (Rungs + 1);
            var z = foot.Z - lean * t;
            var y = height * t;
            m.Box(new Vector3(foot.X - 0.26f, y - 0.03f, z - 0.03f), new Vector3(foot.X + 0.26f, y + 0.03f, z + 0.03f),
                VoxelMesh.Shade(Bone, 0.94f), 0.88f);
            m.Box(new Vector3(foot.X - 0.3f, y - 0.05f, z - 0.05f), new Vector3(foot.X - 0.22f, y + 0.05f, z + 0.05f),
                Color.Hex("#8a5a32"));
        }
    }

    static Mesh Make(string name, Action<VoxelMesh> draw) => VoxelMesh.Boxes("Ornament " + name, draw);
}
