/*
 * Builds and keeps the meshes and materials that ornament recipes share, reached through Current.
 * Creating the instance runs the property initialisers, which draw each mesh from coloured boxes
 * by way of Make, or Rim for a plain walled pool. Recipes then place these meshes with
 * OrnamentParts.Model, so one mesh or material serves many objects and a change to it shows in all
 * of them. Sizes are in cells, and several meshes have to fit one another: the water and soil
 * slabs match the inside of their rims.
 */
namespace Mirrowfen.Content;

/// <summary>
/// The ornaments' models, made once a game: each stands on its origin, in cells, so that the same mesh serves the
/// ornament in its place and, shrunk, the copy a carrier holds in its arms.
/// </summary>
sealed class OrnamentMeshes
{
    /// <summary>
    /// The factory must not run while this field is being set: static fields are filled in textual
    /// order, and the colours below, which the meshes read, would still be unset.
    /// </summary>
    static readonly PerWorld<OrnamentMeshes> current = new(() => new OrnamentMeshes());

    static readonly Color Wood = Color.Hex("#9a6a3e");
    static readonly Color DarkWood = Color.Hex("#6b4226");
    static readonly Color Stone = Color.Hex("#9a948c");
    static readonly Color Leaf = Color.Hex("#4fb548");

    public static OrnamentMeshes Current => current.Value;

    /// <summary>White, so that the colours written into a mesh are drawn as they are.</summary>
    public Material Voxels { get; } = new(ShaderKind.Lit) { Name = "Ornaments" };

    /// <summary>
    /// One material serves ordinary pools, so the tint and transparency set here reach each of
    /// them; the water slabs themselves are drawn white.
    /// </summary>
    public Material Water { get; } = new(ShaderKind.Water)
    {
        Name = "Ornament Water",
        Color = Color.Hex("#4fb8f0").WithAlpha(0.86f),
        Transparent = true,
    };

    public Material Hot { get; } = new(ShaderKind.Water)
    {
        Name = "Hot Water",
        Color = Color.Hex("#8fe0ea").WithAlpha(0.88f),
        Transparent = true,
    };

    /// <summary>
    /// OrnamentParts.Stream gives this to the falling sheets, apart from the pool water they land
    /// in.
    /// </summary>
    public Material Stream { get; } = new(ShaderKind.Unlit)
    {
        Name = "Stream",
        Color = Color.Hex("#9ee0ff").WithAlpha(0.9f),
        Transparent = true,
    };

    /// <summary>
    /// The splash, puff, spray and steam particle systems share this material and set their own
    /// start colours, so no colour is given here.
    /// </summary>
    public Material Drops { get; } = new(ShaderKind.Unlit) { Name = "Splash", Transparent = true, Texture = ParticleTextures.SoftDot() };

    public Mesh Totem { get; } = Make("Totem", m =>
    {
        string[] bands = ["#d9483b", "#3fa7a0", "#f5c542"];
        // The bands repeat every 0.6 but are 0.58 high, which leaves a thin groove between them.
        // The count has to stay within the bands array.
        for (var i = 0; i < 3; i++)
        {
            var band = Color.Hex(bands[i]);
            m.Box(new Vector3(-0.3f, i * 0.6f, -0.3f), new Vector3(0.3f, i * 0.6f + 0.58f, 0.3f), band, 0.85f);
            // The dark patches stand 0.02 out from the band's face at 0.3, as they would be hidden
            // inside it otherwise. Two face +Z and one faces -X.
            m.Box(new Vector3(-0.16f, i * 0.6f + 0.3f, 0.3f), new Vector3(-0.06f, i * 0.6f + 0.4f, 0.32f), DarkWood);
            m.Box(new Vector3(0.06f, i * 0.6f + 0.3f, 0.3f), new Vector3(0.16f, i * 0.6f + 0.4f, 0.32f), DarkWood);
            m.Box(new Vector3(-0.32f, i * 0.6f + 0.3f, -0.16f), new Vector3(-0.3f, i * 0.6f + 0.4f, -0.06f), DarkWood);
        }
        m.Box(new Vector3(-0.6f, 1.2f, -0.1f), new Vector3(0.6f, 1.32f, 0.1f), DarkWood, 0.8f);
        m.Box(new Vector3(-0.36f, 1.8f, -0.36f), new Vector3(0.36f, 1.9f, 0.36f), Color.Hex("#f0a030"), 0.85f);
    });

    public Mesh Palm { get; } = Make("Palm", m =>
    {
        // Each section is 0.42 high and rises by 0.4, so neighbours overlap by 0.02 and the
        // leaning trunk shows no gaps.
        for (var i = 0; i < 6; i++)
        {
            var lean = i * 0.05f;
            m.Box(new Vector3(-0.12f + lean, i * 0.4f, -0.12f), new Vector3(0.12f + lean, i * 0.4f + 0.42f, 0.12f),
                VoxelMesh.Shade(Color.Hex("#a8743e"), 0.92f + i % 2 * 0.1f), 0.85f);
        }
        // The crown sits over the last section, whose lean is 5 * 0.05 = 0.25, and just inside its
        // top at 2.42. Changing the section count or the lean means moving this point.
        var top = new Vector3(0.25f, 2.4f, 0);
        foreach (var (dx, dz) in new[] { (1f, 0f), (-1f, 0f), (0f, 1f), (0f, -1f) })
        {
            // Min and Max keep the corners in order for fronds that point the negative way, and
            // the 0.18 widens a frond only across its direction. For (-1, 0) the box runs from
            // (-1, 0, -0.18) to (0, 0.14, 0.18) around the crown. A diagonal direction would give
            // a square slab instead.
            m.Box(top + new Vector3(Math.Min(0, dx), 0, Math.Min(0, dz)) + new Vector3(dz == 0 ? 0 : -0.18f, 0, dx == 0 ? 0 : -0.18f),
                top + new Vector3(Math.Max(0, dx), 0.14f, Math.Max(0, dz)) + new Vector3(dz == 0 ? 0 : 0.18f, 0, dx == 0 ? 0 : 0.18f),
                Leaf, 0.8f);
            // The drooping tip is centred 0.9 of the way out and reaches 0.02 up into the frond,
            // so the two join.
            m.Box(top + new Vector3(dx * 0.9f - 0.15f, -0.3f, dz * 0.9f - 0.15f),
                top + new Vector3(dx * 0.9f + 0.15f, 0.02f, dz * 0.9f + 0.15f), VoxelMesh.Shade(Leaf, 0.85f), 0.8f);
        }
        m.Box(top + new Vector3(-0.2f, 0.1f, -0.2f), top + new Vector3(0.2f, 0.3f, 0.2f), VoxelMesh.Shade(Leaf, 1.1f));
        m.Box(top + new Vector3(-0.12f, -0.22f, 0.12f), top + new Vector3(0.06f, -0.04f, 0.3f), Color.Hex("#7a4a26"));
    });

    public Mesh Boat { get; } = Make("Boat", m =>
    {
        var hull = Color.Hex("#c0703a");
        m.Box(new Vector3(-0.45f, 0, -0.9f), new Vector3(0.45f, 0.12f, 0.9f), DarkWood, 0.8f);
        // The sides start at 0.1, a little below the floor's top at 0.12, so that no slit shows
        // along the seam.
        m.Box(new Vector3(-0.5f, 0.1f, -0.95f), new Vector3(-0.38f, 0.42f, 0.95f), hull, 0.8f);
        m.Box(new Vector3(0.38f, 0.1f, -0.95f), new Vector3(0.5f, 0.42f, 0.95f), hull, 0.8f);
        m.Box(new Vector3(-0.4f, 0.1f, 0.85f), new Vector3(0.4f, 0.42f, 1.05f), hull, 0.8f);
        m.Box(new Vector3(-0.4f, 0.1f, -1.05f), new Vector3(0.4f, 0.42f, -0.85f), hull, 0.8f);
        m.Box(new Vector3(-0.4f, 0.28f, -0.1f), new Vector3(0.4f, 0.36f, 0.2f), Wood, 0.8f);
        m.Box(new Vector3(-0.9f, 0.36f, 0.02f), new Vector3(0.9f, 0.42f, 0.1f), Color.Hex("#e8c27a"), 0.8f);
        m.Box(new Vector3(-0.52f, 0.36f, -0.97f), new Vector3(0.52f, 0.44f, -0.85f), Color.Hex("#fff6e3"), 0.9f);
    });

    public Mesh Nets { get; } = Make("Nets", m =>
    {
        foreach (var x in new[] { -0.8f, 0.8f })
            m.Box(new Vector3(x - 0.07f, 0, -0.07f), new Vector3(x + 0.07f, 1.5f, 0.07f), DarkWood, 0.8f);
        m.Box(new Vector3(-0.9f, 1.42f, -0.05f), new Vector3(0.9f, 1.5f, 0.05f), Wood, 0.8f);
        var net = Color.Hex("#d8cfa8");
        // The upright cords hang from the beam's underside at 1.42, and their lower ends alternate
        // between 0.35 and 0.43 for a ragged hem. Seven at 0.24 apart span the same width as the
        // cross cords.
        for (var i = 0; i < 7; i++)
            m.Box(new Vector3(-0.72f + i * 0.24f, 0.35f + (i % 2) * 0.08f, 0), new Vector3(-0.69f + i * 0.24f, 1.42f, 0.03f), net);
        for (var j = 0; j < 5; j++)
            m.Box(new Vector3(-0.72f, 0.45f + j * 0.22f, 0), new Vector3(0.72f, 0.48f + j * 0.22f, 0.03f), net);
        // These start at the net's front face, at 0.03, so they lie on it instead of being sunk
        // among the cords.
        m.Box(new Vector3(-0.3f, 0.6f, 0.03f), new Vector3(-0.1f, 0.72f, 0.05f), Color.Hex("#f0533f"));
        m.Box(new Vector3(0.2f, 0.9f, 0.03f), new Vector3(0.36f, 1.0f, 0.05f), Color.Hex("#f0533f"));
    });

    /// <summary>A rod and a coil of net in a basket: what the carrier holds for the nets.</summary>
    public Mesh Rod { get; } = Make("Rod", m =>
    {
        m.Box(new Vector3(-0.35f, 0, -0.3f), new Vector3(0.35f, 0.4f, 0.3f), Color.Hex("#c89a5a"), 0.85f);
        m.Box(new Vector3(-0.3f, 0.4f, -0.25f), new Vector3(0.3f, 0.5f, 0.25f), Color.Hex("#d8cfa8"));
        // The rod starts below the basket's rim and passes through the coil, so it looks stuck
        // into both.
        m.Box(new Vector3(-0.05f, 0.3f, -0.05f), new Vector3(0.05f, 1.3f, 0.05f), DarkWood, 0.8f);
    });

    public Mesh Garden { get; } = Make("Garden", m =>
    {
        m.Box(new Vector3(-1.4f, 0, -0.45f), new Vector3(1.4f, 0.18f, 0.45f), Color.Hex("#7a4a2a"), 0.8f);
        m.Box(new Vector3(-1.45f, 0, 0.42f), new Vector3(1.45f, 0.24f, 0.5f), Wood, 0.8f);
        m.Box(new Vector3(-1.5f, 0, -0.5f), new Vector3(-1.4f, 0.24f, 0.5f), Wood, 0.8f);
        string[] petals = ["#f0533f", "#fff6e3", "#ffc933", "#9b62d9", "#f0533f", "#fff6e3"];
        for (var i = 0; i < petals.Length; i++)
        {
            // Six flowers at 0.46 apart run from -1.15 to 1.15 and fill the bed; a seventh would
            // stand at 1.61, beyond its edge at 1.4, so more petals need a smaller step.
            var x = -1.15f + i * 0.46f;
            var z = i % 2 == 0 ? -0.15f : 0.15f;
            m.Box(new Vector3(x - 0.04f, 0.18f, z - 0.04f), new Vector3(x + 0.04f, 0.5f, z + 0.04f), Color.Hex("#3f9a35"));
            m.Box(new Vector3(x - 0.14f, 0.5f, z - 0.14f), new Vector3(x + 0.14f, 0.66f, z + 0.14f), Color.Hex(petals[i]), 0.85f);
        }
    });

    /// <summary>The woodshed's posts and beams; its roof boards are separate, so that each can drop in.</summary>
    public Mesh Shed { get; } = Make("Shed", m =>
    {
        // The posts at -Z are 1.5 high and those at +Z 1.1, so a roof laid across them slopes down
        // towards +Z.
        foreach (var (x, z, h) in new[] { (-0.9f, -0.7f, 1.5f), (0.9f, -0.7f, 1.5f), (-0.9f, 0.7f, 1.1f), (0.9f, 0.7f, 1.1f) })
            m.Box(new Vector3(x - 0.08f, 0, z - 0.08f), new Vector3(x + 0.08f, h, z + 0.08f), DarkWood, 0.8f);
        for (var i = 0; i < 4; i++)
        {
            m.Box(new Vector3(-0.75f, i * 0.18f, -0.5f), new Vector3(0.75f, i * 0.18f + 0.16f, -0.22f),
                VoxelMesh.Shade(Wood, 0.9f + i % 2 * 0.1f), 0.8f);
        }
        m.Box(new Vector3(-0.7f, 0, 0.05f), new Vector3(-0.2f, 0.34f, 0.5f), Color.Hex("#b98a56"), 0.8f);
    });

    /// <summary>
    /// Centred on its origin in height as well, not standing on it, so its position is the middle
    /// of the board.
    /// </summary>
    public Mesh Board { get; } = Make("Board", m =>
        m.Box(new Vector3(-1.05f, -0.04f, -0.13f), new Vector3(1.05f, 0.04f, 0.13f), Color.Hex("#c08a50"), 0.8f));

    public Mesh PondRim { get; } = Rim("Pond Rim", 1.2f, 0.8f, 0.3f, Stone);

    /// <summary>
    /// The rim's opening is 1.2 - 0.2 = 1 by 0.6 from the centre, so the soil and the water reach
    /// 0.05 into the walls and leave no gap at the edge.
    /// </summary>
    public Mesh PondSoil { get; } = Make("Pond Soil", m =>
        m.Box(new Vector3(-1.05f, 0, -0.65f), new Vector3(1.05f, 0.06f, 0.65f), Color.Hex("#8e5631")));

    /// <summary>
    /// The top is at zero, so the height at which this is placed is the height of the surface.
    /// </summary>
    public Mesh PondWater { get; } = Make("Pond Water", m =>
        m.Box(new Vector3(-1.05f, -0.05f, -0.65f), new Vector3(1.05f, 0, 0.65f), Color.White));

    /// <summary>
    /// The body lies around the origin with its tail towards -Z and its eyes near +Z, so +Z is the
    /// way it faces.
    /// </summary>
    public Mesh Fish { get; } = Make("Fish", m =>
    {
        var fin = Color.Hex("#f0a030");
        m.Box(new Vector3(-0.07f, -0.08f, -0.16f), new Vector3(0.07f, 0.08f, 0.14f), Color.Hex("#ff8a3c"), 0.85f);
        m.Box(new Vector3(-0.02f, -0.1f, -0.28f), new Vector3(0.02f, 0.1f, -0.16f), fin);
        // One box makes both eyes: it is slightly wider than the body and shows 0.005 on either
        // side.
        m.Box(new Vector3(-0.075f, 0.02f, 0.08f), new Vector3(0.075f, 0.05f, 0.11f), Color.Hex("#33261f"));
    });

    public Mesh Lantern { get; } = Make("Lantern", m =>
    {
        m.Box(new Vector3(-0.2f, 0, -0.2f), new Vector3(0.2f, 0.14f, 0.2f), Stone, 0.85f);
        m.Box(new Vector3(-0.06f, 0.14f, -0.06f), new Vector3(0.06f, 1.6f, 0.06f), Color.Hex("#3b3f48"), 0.8f);
        m.Box(new Vector3(-0.2f, 1.6f, -0.2f), new Vector3(0.2f, 2.0f, 0.2f), Color.Hex("#ffe27a"), 0.9f);
        m.Box(new Vector3(-0.26f, 2.0f, -0.26f), new Vector3(0.26f, 2.1f, 0.26f), Color.Hex("#c73a33"), 0.8f);
        m.Box(new Vector3(-0.06f, 2.1f, -0.06f), new Vector3(0.06f, 2.22f, 0.06f), Color.Hex("#3b3f48"));
    });

    /// <summary>
    /// A stepped outcrop of stone, two cells wide and three high, with the lips the streams pour from and the basin they
    /// pour into at its foot, in one model.
    /// </summary>
    public Mesh Cliff { get; } = Make("Cliff", m =>
    {
        // The basin is centred at -0.5 and reaches 0.48 from there, ending just short of the rock
        // face at zero. The origin is therefore a bottom corner of the rock, not its middle.
        DrawRim(m, new Vector3(-0.5f, 0, 1), 0.48f, 1.15f, 0.28f, VoxelMesh.Shade(Stone, 0.94f));
        m.Box(new Vector3(0, 0, 0), new Vector3(1, 3, 2), Stone, 0.88f);
        m.Box(new Vector3(0.2f, 3, 0.2f), new Vector3(0.9f, 3.3f, 1.2f), VoxelMesh.Shade(Stone, 1.06f), 0.88f);
        // The two lips jut out over the basin with their tops at 2.85 and 2.25 and their middles
        // at Z 0.5 and 1.5. Streams are placed separately, so they have to follow these numbers.
        m.Box(new Vector3(-0.2f, 2.7f, 0.3f), new Vector3(0, 2.85f, 0.7f), VoxelMesh.Shade(Stone, 0.9f));
        m.Box(new Vector3(-0.2f, 2.1f, 1.3f), new Vector3(0, 2.25f, 1.7f), VoxelMesh.Shade(Stone, 0.9f));
        m.Box(new Vector3(0.1f, 3.3f, 0.5f), new Vector3(0.5f, 3.6f, 0.9f), Leaf, 0.85f);
    });

    /// <summary>
    /// Fits the cliff's basin, whose opening is 0.28 by 0.95 from its centre, with 0.02 hidden in
    /// the walls. It is drawn around its own origin, so it has to be placed at the basin's centre.
    /// </summary>
    public Mesh BasinWater { get; } = Make("Basin Water", m =>
        m.Box(new Vector3(-0.3f, -0.05f, -0.97f), new Vector3(0.3f, 0, 0.97f), Color.White));

    /// <summary>A sheet of falling water one unit high, hanging from its top edge at the origin's height plus one.</summary>
    public Mesh Sheet { get; } = Make("Sheet", m =>
        m.Box(new Vector3(-0.02f, 0, -0.18f), new Vector3(0, 1, 0.18f), Color.White));

    public Mesh HotRim { get; } = Rim("Hot Pool Rim", 0.9f, 0.9f, 0.42f, Color.Hex("#b9b2a8"));

    public Mesh HotWater { get; } = Make("Hot Water", m =>
        m.Box(new Vector3(-0.72f, -0.05f, -0.72f), new Vector3(0.72f, 0, 0.72f), Color.White));

    /// <summary>
    /// Static, like Make, because property initialisers cannot call instance methods.
    /// </summary>
    static Mesh Rim(string name, float halfX, float halfZ, float height, Color stone) =>
        Make(name, m => DrawRim(m, Vector3.Zero, halfX, halfZ, height, stone));

    // Four walls round a centre on the ground.
    internal static void DrawRim(VoxelMesh m, Vector3 at, float halfX, float halfZ, float height, Color stone)
    {
        // The wall thickness is taken inwards, so the half sizes are outer ones and must exceed
        // 0.2 to leave an opening. The pool slabs above are sized by this number and have to
        // change with it.
        const float T = 0.2f;
        Wall(new Vector3(-halfX, 0, -halfZ), new Vector3(halfX, height, -halfZ + T), stone);
        Wall(new Vector3(-halfX, 0, halfZ - T), new Vector3(halfX, height, halfZ), VoxelMesh.Shade(stone, 1.05f));
        Wall(new Vector3(-halfX, 0, -halfZ), new Vector3(-halfX + T, height, halfZ), VoxelMesh.Shade(stone, 0.95f));
        Wall(new Vector3(halfX - T, 0, -halfZ), new Vector3(halfX, height, halfZ), stone);

        // Shifts both corners by the rim's centre, which lets Cliff draw its basin away from its
        // own origin.
        void Wall(Vector3 min, Vector3 max, Color color) => m.Box(at + min, at + max, color, 0.85f);
    }

    /// <summary>
    /// Boxes runs the drawing callback and gives back the mesh; the prefix makes names such as
    /// "Ornament Totem".
    /// </summary>
    static Mesh Make(string name, Action<VoxelMesh> draw) => VoxelMesh.Boxes("Ornament " + name, draw);
}
