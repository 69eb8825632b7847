/*
 * Draws the temple's ornament models out of coloured boxes and keeps them as one shared set behind
 * Current. Constructing the instance runs the property initialisers, so the whole set is drawn
 * together and not mesh by mesh. Each initialiser goes through Make, whose callback gets the
 * VoxelMesh to add boxes to, and Disc, Banana and DrawRim put repeated shapes into that same mesh.
 * JungleOrnaments places water, lilies and streams by the rims and lips drawn here, so sizes in
 * the two must change together.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The jungle temple's ornament models, made once a game: each stands on its origin, in cells, and the carried ones
/// serve, shrunk, as the copies a porter holds.
/// </summary>
sealed class JungleTempleMeshes
{
    /// <summary>
    /// Static fields are set from top to bottom, so the colours below are still unset while this
    /// line runs. The lambda reads them only when it is called, which has to be after that; a set
    /// drawn earlier would get default colours.
    /// </summary>
    static readonly PerWorld<JungleTempleMeshes> current = new(() => new JungleTempleMeshes());

    static readonly Color Stone = Color.Hex("#9aa08a");
    static readonly Color Pale = Color.Hex("#d8d0b4");
    static readonly Color Moss = Color.Hex("#6a9a48");
    static readonly Color Leaf = Color.Hex("#3f9a35");
    static readonly Color LightLeaf = Color.Hex("#62b84a");
    static readonly Color Jade = Color.Hex("#3fb59a");
    static readonly Color Gold = Color.Hex("#f2c14e");
    static readonly Color Ochre = Color.Hex("#c4673a");
    static readonly Color Dark = Color.Hex("#2f3329");

    public static JungleTempleMeshes Current => current.Value;

    /// <summary>The porter's copies of the carried ornaments, with the scale each is held at.</summary>
    public static IEnumerable<(CarriedModel.Type Type, Mesh Mesh, float Scale)> Held() =>
    [
        (CarriedModel.Type.Totem2, Current.Idol, 0.42f),
        (CarriedModel.Type.Garden, Current.Orchids, 0.4f),
        (CarriedModel.Type.Garden3, Current.Bananas, 0.3f),
    ];

    /// <summary>A stone head with a jade headdress, facing +z.</summary>
    public Mesh Idol { get; } = Make("Idol", m =>
    {
        // The main blocks stack without gaps: base to 0.2, head to 1.3, headdress to 1.5, crest to
        // 1.78. Changing one height means moving what stands on it.
        m.Box(new Vector3(-0.5f, 0, -0.45f), new Vector3(0.5f, 0.2f, 0.45f), VoxelMesh.Shade(Stone, 0.85f), 0.85f);
        m.Box(new Vector3(-0.42f, 0.2f, -0.38f), new Vector3(0.42f, 1.3f, 0.38f), Stone, 0.86f);
        m.Box(new Vector3(-0.46f, 0.98f, -0.4f), new Vector3(0.46f, 1.1f, 0.42f), Pale, 0.86f);
        m.Box(new Vector3(-0.5f, 1.3f, -0.42f), new Vector3(0.5f, 1.5f, 0.42f), Jade, 0.86f);
        m.Box(new Vector3(-0.2f, 1.5f, -0.2f), new Vector3(0.2f, 1.78f, 0.2f), Gold, 0.86f);
        m.Box(new Vector3(-0.36f, 1.5f, 0.1f), new Vector3(-0.12f, 1.56f, 0.36f), Moss);
        // Each x is an eye's left edge, and the eyes are 0.2 wide, so they span -0.28 to -0.08 and
        // 0.08 to 0.28, mirrored about the nose. The pupil starts at z 0.4, where the pale box
        // ends, so it is not buried.
        foreach (var x in new[] { -0.28f, 0.08f })
        {
            m.Box(new Vector3(x, 0.74f, 0.38f), new Vector3(x + 0.2f, 0.9f, 0.4f), Pale);
            m.Box(new Vector3(x + 0.06f, 0.76f, 0.4f), new Vector3(x + 0.14f, 0.88f, 0.41f), Dark);
        }
        m.Box(new Vector3(-0.08f, 0.52f, 0.38f), new Vector3(0.08f, 0.84f, 0.5f), VoxelMesh.Shade(Stone, 1.06f), 0.86f);
        m.Box(new Vector3(-0.24f, 0.32f, 0.38f), new Vector3(0.24f, 0.44f, 0.41f), Dark);
        m.Box(new Vector3(-0.5f, 0.56f, -0.1f), new Vector3(-0.42f, 0.86f, 0.1f), Gold, 0.86f);
        m.Box(new Vector3(-0.43f, 0.2f, -0.3f), new Vector3(-0.42f, 0.6f, -0.22f), Moss);
    });

    /// <summary>A calendar disc of carved rings on a low plinth, facing +z.</summary>
    public Mesh SunStone { get; } = Make("Sun Stone", m =>
    {
        m.Box(new Vector3(-0.65f, 0, -0.32f), new Vector3(0.65f, 0.32f, 0.32f), VoxelMesh.Shade(Stone, 0.9f), 0.86f);
        // The largest disc reaches down to 1.18 - 0.86 = 0.32, the plinth's top. Each smaller disc
        // starts at the z where the one behind it ends, which leaves a ring of every colour
        // showing.
        Disc(m, 0.86f, -0.16f, 0.14f, Stone);
        Disc(m, 0.66f, 0.14f, 0.17f, Ochre);
        Disc(m, 0.46f, 0.17f, 0.2f, Pale);
        Disc(m, 0.24f, 0.2f, 0.24f, Gold);
        for (var i = 0; i < 8; i++)
        {
            // The studs stand 45 degrees apart at radius 0.56, midway across the ochre ring
            // visible between 0.46 and 0.66; i = 2 gives x 0 and y 1.74.
            var angle = i * MathF.Tau / 8;
            float x = MathF.Cos(angle) * 0.56f, y = 1.18f + MathF.Sin(angle) * 0.56f;
            m.Box(new Vector3(x - 0.05f, y - 0.05f, 0.17f), new Vector3(x + 0.05f, y + 0.05f, 0.19f), Jade);
        }
        m.Box(new Vector3(-0.1f, 1.14f, 0.24f), new Vector3(-0.04f, 1.22f, 0.25f), Dark);
        m.Box(new Vector3(0.04f, 1.14f, 0.24f), new Vector3(0.1f, 1.22f, 0.25f), Dark);
        m.Box(new Vector3(-0.3f, 1.95f, -0.15f), new Vector3(0.3f, 2.1f, 0.12f), Moss);
    });

    /// <summary>A mossy stone trough along x, full of orchids on arching stems.</summary>
    public Mesh Orchids { get; } = Make("Orchids", m =>
    {
        m.Box(new Vector3(-0.9f, 0, -0.32f), new Vector3(0.9f, 0.38f, 0.32f), Stone, 0.86f);
        m.Box(new Vector3(-0.92f, 0.3f, -0.34f), new Vector3(0.92f, 0.4f, 0.34f), Moss, 0.86f);
        m.Box(new Vector3(-0.8f, 0.4f, -0.24f), new Vector3(0.8f, 0.44f, 0.24f), Color.Hex("#5a3b27"));
        m.Box(new Vector3(-0.5f, 0.12f, 0.32f), new Vector3(0.5f, 0.24f, 0.34f), Jade);
        string[] petals = ["#ff5fa2", "#fff6e3", "#b06ae0", "#ff5fa2", "#fff6e3"];
        for (var i = 0; i < petals.Length; i++)
        {
            // Five plants run from x -0.66 to 0.66, within the trough's half length of 0.9. A
            // sixth colour would put its plant at 0.99, beyond the end.
            var x = -0.66f + i * 0.33f;
            var z = i % 2 == 0 ? -0.08f : 0.1f;
            m.Box(new Vector3(x - 0.2f, 0.44f, z - 0.06f), new Vector3(x + 0.2f, 0.5f, z + 0.06f), LightLeaf, 0.85f);
            m.Box(new Vector3(x - 0.03f, 0.44f, z - 0.03f), new Vector3(x + 0.03f, 0.86f, z + 0.03f), Leaf);
            m.Box(new Vector3(x, 0.8f, z - 0.03f), new Vector3(x + 0.16f, 0.86f, z + 0.03f), Leaf);
            var petal = Color.Hex(petals[i]);
            foreach (var (dx, dy) in new[] { (0.02f, 0.86f), (0.12f, 0.8f), (0.18f, 0.68f) })
            {
                m.Box(new Vector3(x + dx - 0.07f, dy - 0.07f, z - 0.07f), new Vector3(x + dx + 0.07f, dy + 0.07f, z + 0.07f),
                    petal, 0.88f);
            }
            m.Box(new Vector3(x + 0.08f, 0.78f, z + 0.07f), new Vector3(x + 0.14f, 0.84f, z + 0.08f), Gold);
        }
    });

    /// <summary>Two banana plants, the tall one heavy with a bunch and its purple bud.</summary>
    public Mesh Bananas { get; } = Make("Bananas", m =>
    {
        // The bunch and bud below use fixed coordinates that fit this plant at the origin with
        // size 1; moving or resizing it leaves them behind.
        Banana(m, Vector3.Zero, 1);
        Banana(m, new Vector3(0.45f, 0, -0.45f), 0.65f);
        var top = new Vector3(0, 1.55f, 0);
        for (var i = 0; i < 4; i++)
        {
            // The tops fall at 1.45, 1.31, 1.17 and 1.03. Each box is 0.12 tall in a step of 0.14,
            // so a gap of 0.02 parts them, and the bud's top at 0.98 overlaps the last one.
            var y = top.Y - 0.1f - i * 0.14f;
            m.Box(new Vector3(0.12f, y - 0.12f, -0.14f), new Vector3(0.34f, y, 0.14f),
                Color.Hex(i % 2 == 0 ? "#f2d23a" : "#d8c23a"), 0.86f);
        }
        m.Box(new Vector3(0.2f, 0.82f, -0.06f), new Vector3(0.32f, 0.98f, 0.06f), Color.Hex("#8a3a6a"), 0.86f);
    });

    /// <summary>
    /// A crag of mossy stone three cells long along z, with the lips its two streams pour from on −x and the basin they
    /// pour into at its foot, in one model.
    /// </summary>
    public Mesh Crag { get; } = Make("Crag", m =>
    {
        // The basin's centre must match where JungleOrnaments puts its water: (0.5, 1.22, 5.5)
        // less the crag's (1, 1, 4) is (-0.5, 0.22, 1.5), a surface 0.06 below this rim's 0.28.
        DrawRim(m, new Vector3(-0.5f, 0, 1.5f), 0.48f, 1.45f, 0.28f, VoxelMesh.Shade(Stone, 0.94f));
        m.Box(new Vector3(0, 0, 0), new Vector3(1, 3.4f, 3), Stone, 0.86f);
        m.Box(new Vector3(0.1f, 3.4f, 0.1f), new Vector3(0.95f, 4.1f, 1.6f), VoxelMesh.Shade(Stone, 1.06f), 0.86f);
        m.Box(new Vector3(0.2f, 4.1f, 0.3f), new Vector3(0.9f, 4.3f, 1.3f), Moss, 0.86f);
        m.Box(new Vector3(0.05f, 3.4f, 1.7f), new Vector3(0.9f, 3.52f, 2.9f), Moss, 0.86f);
        // The two lips are centred on z 0.6 and 1.9, which the crag's position turns into 4.6 and
        // 5.9, the z of the streams in JungleOrnaments. Their tops, 4.7 and 4.05 once placed, lie
        // 0.05 above the streams' tops.
        m.Box(new Vector3(-0.22f, 3.55f, 0.4f), new Vector3(0.1f, 3.7f, 0.8f), VoxelMesh.Shade(Stone, 0.92f));
        m.Box(new Vector3(-0.22f, 2.9f, 1.7f), new Vector3(0, 3.05f, 2.1f), VoxelMesh.Shade(Stone, 0.92f));
        m.Box(new Vector3(-0.06f, 0, 2.3f), new Vector3(0, 1.2f, 2.9f), VoxelMesh.Shade(Stone, 0.9f));
        // Each vine hangs from the ledge at 3.4, with a leaf clump 60% of the way down: length 1.8
        // ends at 1.6 and has its clump from 2.32 to 2.46. The z values keep clear of both lips.
        foreach (var (z, length) in new[] { (1.2f, 1.8f), (2.4f, 1.1f), (2.8f, 2.2f) })
        {
            m.Box(new Vector3(-0.02f, 3.4f - length, z), new Vector3(0, 3.4f, z + 0.1f), Leaf);
            m.Box(new Vector3(-0.04f, 3.4f - length * 0.6f, z - 0.08f), new Vector3(0, 3.54f - length * 0.6f, z + 0.16f), LightLeaf);
        }
        m.Box(new Vector3(0, 0, 2.98f), new Vector3(1, 0.5f, 3.02f), VoxelMesh.Shade(Stone, 0.9f));
    });

    /// <summary>
    /// The top face is at y 0, so the height the object is placed at is the water's surface.
    /// </summary>
    public Mesh BasinWater { get; } = Make("Basin Water", m =>
        m.Box(new Vector3(-0.3f, -0.05f, -1.27f), new Vector3(0.3f, 0, 1.27f), Color.White));

    /// <summary>A wide sheet of falling water one unit high, hanging from its top edge.</summary>
    public Mesh Sheet { get; } = Make("Sheet", m =>
        m.Box(new Vector3(-0.02f, 0, -0.2f), new Vector3(0, 1, 0.2f), Color.White));

    public Mesh PondRim { get; } = Rim("Pond Rim", 1.3f, 0.72f, 0.26f, Moss);

    /// <summary>
    /// Soil and water share one footprint, 0.18 inside the rim's outer half sizes on both axes.
    /// </summary>
    public Mesh PondSoil { get; } = Make("Pond Soil", m =>
        m.Box(new Vector3(-1.12f, 0, -0.54f), new Vector3(1.12f, 0.06f, 0.54f), Color.Hex("#5a3b27")));

    public Mesh PondWater { get; } = Make("Pond Water", m =>
        m.Box(new Vector3(-1.12f, -0.05f, -0.54f), new Vector3(1.12f, 0, 0.54f), Color.White));

    /// <summary>Lily pads and a flower that float with the pond's water.</summary>
    public Mesh Lilies { get; } = Make("Lilies", m =>
    {
        // w is half a pad's width, so 0.26 makes a pad 0.52 by 0.416. Pads start just above y 0,
        // the water's surface, and the flowers start at 0.03, the pads' top.
        foreach (var (x, z, w) in new[] { (-0.7f, -0.2f, 0.26f), (-0.2f, 0.22f, 0.2f), (0.55f, -0.1f, 0.3f), (0.85f, 0.26f, 0.16f) })
            m.Box(new Vector3(x - w, 0.005f, z - w * 0.8f), new Vector3(x + w, 0.03f, z + w * 0.8f), LightLeaf);
        m.Box(new Vector3(0.48f, 0.03f, -0.16f), new Vector3(0.62f, 0.12f, -0.04f), Color.Hex("#ffb0cf"));
        m.Box(new Vector3(-0.76f, 0.03f, -0.26f), new Vector3(-0.64f, 0.1f, -0.14f), Color.Hex("#fff6e3"));
    });

    /// <summary>A white and orange pond fish.</summary>
    public Mesh Koi { get; } = Make("Koi", m =>
    {
        // The head points to +z and the tail to -z. The orange patch is 0.005 wider on each side
        // than the body, so it shows on the flanks.
        m.Box(new Vector3(-0.07f, -0.08f, -0.16f), new Vector3(0.07f, 0.08f, 0.16f), Color.Hex("#fff6e3"), 0.85f);
        m.Box(new Vector3(-0.075f, 0, -0.06f), new Vector3(0.075f, 0.085f, 0.12f), Color.Hex("#ff6a2a"));
        m.Box(new Vector3(-0.02f, -0.1f, -0.3f), new Vector3(0.02f, 0.1f, -0.16f), Color.Hex("#ff8a3c"));
        m.Box(new Vector3(-0.075f, 0.02f, 0.1f), new Vector3(0.075f, 0.05f, 0.13f), Dark);
    });

    /// <summary>
    /// Draws one plant whose stem is 1.7 times size tall, so 0.65 gives 1.105, with five leaves
    /// around its top: four along the axes and one diagonal.
    /// </summary>
    static void Banana(VoxelMesh m, Vector3 at, float size)
    {
        var stem = Color.Hex("#7a9a3a");
        m.Box(at + new Vector3(-0.1f, 0, -0.1f) * size, at + new Vector3(0.1f, 1.7f, 0.1f) * size, stem, 0.85f);
        var top = at + new Vector3(0, 1.7f, 0) * size;
        foreach (var (dx, dz) in new[] { (1f, 0f), (-1f, 0f), (0f, 1f), (0f, -1f), (0.7f, 0.7f) })
        {
            // Swapping dx and dz turns the half width across the leaf: direction (1, 0) at size 1
            // gives a leaf 0.5 long in x and 0.14 to either side in z.
            var side = new Vector3(dz, 0, dx) * 0.14f * size;
            var out1 = new Vector3(dx, 0.3f, dz) * 0.5f * size;
            m.Box(top + Vector3.Min(Vector3.Zero, out1) - side, top + Vector3.Max(Vector3.Zero, out1) + side + new Vector3(0, 0.08f, 0),
                LightLeaf, 0.82f);
            // The outer part reaches 0.35 below the stem's top and only 0.08 above it, which makes
            // the leaf droop.
            var tip = top + new Vector3(dx, 0, dz) * 0.8f * size;
            m.Box(tip - side - new Vector3(0.15f, 0.35f, 0.15f) * size, tip + side + new Vector3(0.15f, 0.08f, 0.15f) * size, Leaf, 0.82f);
        }
    }

    /// <summary>
    /// Approximates a circle centred at y 1.18 with seven stacked rows, each a box from back to
    /// front.
    /// </summary>
    static void Disc(VoxelMesh m, float radius, float back, float front, Color color)
    {
        const int Rows = 7;
        for (var i = 0; i < Rows; i++)
        {
            float y0 = -radius + i * 2 * radius / Rows, y1 = y0 + 2 * radius / Rows;
            // The row's edge nearer the centre sets its width, so the box is as wide as the circle
            // there. The bottom row of radius 0.86 has mid 0.614 and half about 0.602.
            var mid = MathF.Min(MathF.Abs(y0), MathF.Abs(y1));
            var half = MathF.Sqrt(MathF.Max(0, radius * radius - mid * mid));
            m.Box(new Vector3(-half, 1.18f + y0, back), new Vector3(half, 1.18f + y1, front), color, 0.88f);
        }
    }

    static Mesh Rim(string name, float halfX, float halfZ, float height, Color stone) =>
        Make(name, m => DrawRim(m, Vector3.Zero, halfX, halfZ, height, stone));

    // The common rim's four walls, with five coping stones along the front.
    static void DrawRim(VoxelMesh m, Vector3 at, float halfX, float halfZ, float height, Color stone)
    {
        OrnamentMeshes.DrawRim(m, at, halfX, halfZ, height, stone);
        for (var i = 0; i < 5; i++)
        {
            // The first and last stones are centred 0.2 in from the ends: halfX 1.3 gives -1.1,
            // -0.55, 0, 0.55 and 1.1.
            var x = -halfX + 0.2f + i * (2 * halfX - 0.4f) / 4;
            // Stone is the class's colour and not the stone parameter, so the pond's moss rim
            // still gets grey coping, in shades alternating between 1.04 and 0.96.
            m.Box(at + new Vector3(x - 0.12f, height, halfZ - 0.18f), at + new Vector3(x + 0.12f, height + 0.06f, halfZ - 0.02f),
                VoxelMesh.Shade(Stone, 1.04f - i % 2 * 0.08f), 0.85f);
        }
    }

    /// <summary>
    /// Static, like the other drawing helpers, because property initialisers cannot call instance
    /// methods.
    /// </summary>
    static Mesh Make(string name, Action<VoxelMesh> draw) => VoxelMesh.Boxes("Ornament Jungle " + name, draw);
}
