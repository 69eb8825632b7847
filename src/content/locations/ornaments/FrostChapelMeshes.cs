/*
 * Draws the chapel's ornaments and loads out of axis-aligned boxes and holds the two special
 * materials they need. Each mesh property hands a drawing lambda to Make as the instance is
 * constructed, so one construction builds the whole set, and FrostChapelOrnaments then reads it
 * through Current. Parts that need a material of their own, such as glass, doorway, window and
 * water, are separate meshes measured in the space of the model they belong to. Their numbers
 * therefore depend on each other: moving a wall, hood or rim means moving its partner mesh, and
 * sometimes an offset in FrostChapelOrnaments.
 */
namespace Mirrowfen.Content;

/// <summary>
/// The Frost Chapel's ornament models, made once a game and standing on their origins in cells: the placed ornaments,
/// their glowing lamps, and the loads a porter carries through the snow.
/// </summary>
sealed class FrostChapelMeshes
{
    /// <summary>
    /// Static fields initialise in textual order and this one comes first, so the lambda must not
    /// run until the colours below are set; otherwise the meshes would be drawn with default
    /// colours.
    /// </summary>
    static readonly PerWorld<FrostChapelMeshes> current = new(() => new FrostChapelMeshes());

    /// <summary>
    /// FrostChapelOrnaments keeps its own Snow with the same value for the colour it passes to
    /// Carried and Dropped, so a change here has to be repeated there.
    /// </summary>
    static readonly Color Snow = Color.Hex("#f7fbff");
    static readonly Color Ice = Color.Hex("#bfe4f2");
    static readonly Color Iron = Color.Hex("#39404c");
    static readonly Color Wood = Color.Hex("#8a5a36");
    static readonly Color DarkWood = Color.Hex("#5a3a24");
    static readonly Color Stone = Color.Hex("#a9b2bd");
    static readonly Color Needles = Color.Hex("#2f7a5a");
    static readonly Color Flame = Color.Hex("#ffcf6a");

    public static FrostChapelMeshes Current => current.Value;

    /// <summary>Candlelight behind glass and in doorways, lit by itself in the blue cold.</summary>
    public Material Glow { get; } = new(ShaderKind.Lit) { Name = "Frost Glow", Emission = Color.Hex("#b8823a") };

    /// <summary>The dark, cold water under a hole cut in the ice.</summary>
    public Material DeepWater { get; } = new(ShaderKind.Water)
    {
        Name = "Ice Hole Water",
        Color = Color.Hex("#2f7fb0").WithAlpha(0.9f),
        Transparent = true,
    };

    /// <summary>A lamp post of black iron with a snow cap on its hood; the glass is drawn apart, with the glow.</summary>
    public Mesh LanternPost { get; } = Make("Lantern Post", m =>
    {
        m.Box(new Vector3(-0.24f, 0, -0.24f), new Vector3(0.24f, 0.16f, 0.24f), Stone, 0.85f);
        m.Box(new Vector3(-0.06f, 0.16f, -0.06f), new Vector3(0.06f, 1.7f, 0.06f), Iron, 0.8f);
        m.Box(new Vector3(-0.1f, 1.0f, -0.1f), new Vector3(0.1f, 1.08f, 0.1f), Iron, 0.8f);
        m.Box(new Vector3(-0.2f, 1.7f, -0.2f), new Vector3(0.2f, 1.76f, 0.2f), Iron, 0.8f);
        // These are the minimum corners of the four bars: 0.15 + 0.05 = 0.2, so their outer faces
        // end flush with the tray at ±0.2 and leave room for the glass between them.
        foreach (var (x, z) in new[] { (-0.2f, -0.2f), (0.15f, -0.2f), (-0.2f, 0.15f), (0.15f, 0.15f) })
            m.Box(new Vector3(x, 1.76f, z), new Vector3(x + 0.05f, 2.16f, z + 0.05f), Iron, 0.8f);
        m.Box(new Vector3(-0.27f, 2.16f, -0.27f), new Vector3(0.27f, 2.24f, 0.27f), Iron, 0.8f);
        m.Box(new Vector3(-0.17f, 2.24f, -0.17f), new Vector3(0.17f, 2.34f, 0.17f), Iron, 0.8f);
        // The snow reaches 0.02 past the hood on each side, and stops at 2.3 so that the iron cap,
        // which rises to 2.34, still shows through it.
        m.Box(new Vector3(-0.29f, 2.24f, -0.29f), new Vector3(0.29f, 2.3f, 0.29f), Snow, 0.92f);
        m.Box(new Vector3(-0.05f, 2.34f, -0.05f), new Vector3(0.05f, 2.46f, 0.05f), Iron);
    });

    /// <summary>
    /// Hung at zero offset under the post, so it is drawn at its final height: 1.78 to 2.14 leaves
    /// 0.02 clear of both the tray at 1.76 and the hood at 2.16.
    /// </summary>
    public Mesh LanternGlass { get; } = Make("Lantern Glass", m =>
    {
        m.Box(new Vector3(-0.16f, 1.78f, -0.16f), new Vector3(0.16f, 2.14f, 0.16f), Flame, 0.95f);
        m.Box(new Vector3(-0.05f, 1.86f, -0.05f), new Vector3(0.05f, 2.02f, 0.05f), Color.Hex("#fff3c4"));
    });

    /// <summary>A hand lantern with a ring on top: what the porter brings for the lamp post.</summary>
    public Mesh Lantern { get; } = Make("Lantern", m =>
    {
        m.Box(new Vector3(-0.3f, 0, -0.3f), new Vector3(0.3f, 0.12f, 0.3f), Iron, 0.8f);
        m.Box(new Vector3(-0.24f, 0.12f, -0.24f), new Vector3(0.24f, 0.7f, 0.24f), Flame, 0.9f);
        // Minimum corners again: 0.22 + 0.08 = 0.3 meets the edge of the base, and the bars stand
        // 0.06 outside the flame's faces at ±0.24.
        foreach (var (x, z) in new[] { (-0.3f, -0.3f), (0.22f, -0.3f), (-0.3f, 0.22f), (0.22f, 0.22f) })
            m.Box(new Vector3(x, 0.12f, z), new Vector3(x + 0.08f, 0.7f, z + 0.08f), Iron, 0.8f);
        m.Box(new Vector3(-0.34f, 0.7f, -0.34f), new Vector3(0.34f, 0.8f, 0.34f), Iron, 0.8f);
        m.Box(new Vector3(-0.18f, 0.8f, -0.18f), new Vector3(0.18f, 0.92f, 0.18f), Iron, 0.8f);
        m.Box(new Vector3(-0.16f, 0.92f, -0.03f), new Vector3(0.16f, 1.2f, 0.03f), Iron, 0.8f);
        // Boxes cannot be pierced, so the ring's opening is a pale block that stands 0.01 proud of
        // the iron on both faces.
        m.Box(new Vector3(-0.08f, 0.96f, -0.04f), new Vector3(0.08f, 1.14f, 0.04f), Color.Hex("#cfd6e0"));
    });

    /// <summary>A snowman of three balls, with coal eyes, a carrot nose, a red scarf and a little black hat.</summary>
    public Mesh Snowman { get; } = Make("Snowman", m =>
    {
        m.Box(new Vector3(-0.45f, 0, -0.45f), new Vector3(0.45f, 0.7f, 0.45f), Snow, 0.9f);
        // A wider but lower and shallower box steps the bottom ball outward along x. It puts the
        // front of the belly at x = −0.5, which the lowest coal button relies on.
        m.Box(new Vector3(-0.5f, 0.12f, -0.38f), new Vector3(0.5f, 0.58f, 0.38f), Snow, 0.9f);
        m.Box(new Vector3(-0.32f, 0.7f, -0.32f), new Vector3(0.32f, 1.22f, 0.32f), Snow, 0.9f);
        m.Box(new Vector3(-0.24f, 1.22f, -0.24f), new Vector3(0.24f, 1.62f, 0.24f), Snow, 0.9f);
        var scarf = Color.Hex("#e0483e");
        // The torso is wider than the scarf, so only the part above the neck joint at 1.22 is
        // seen; the tail below has to reach z = 0.33 to clear the torso's face at 0.32.
        m.Box(new Vector3(-0.27f, 1.16f, -0.27f), new Vector3(0.27f, 1.28f, 0.27f), scarf, 0.85f);
        m.Box(new Vector3(-0.2f, 0.86f, 0.27f), new Vector3(-0.08f, 1.2f, 0.33f), scarf, 0.85f);
        // The snowman looks towards −x. Eyes and buttons are chips 0.01 thick laid on the faces of
        // the balls at −0.24, −0.32 and −0.5, so resizing a ball would bury them or leave them
        // floating.
        m.Box(new Vector3(-0.25f, 1.44f, -0.13f), new Vector3(-0.24f, 1.52f, -0.05f), Iron);
        m.Box(new Vector3(-0.25f, 1.44f, 0.05f), new Vector3(-0.24f, 1.52f, 0.13f), Iron);
        m.Box(new Vector3(-0.42f, 1.35f, -0.03f), new Vector3(-0.24f, 1.41f, 0.03f), Color.Hex("#f08a2a"), 0.85f);
        m.Box(new Vector3(-0.33f, 0.84f, -0.04f), new Vector3(-0.32f, 0.92f, 0.04f), Iron);
        m.Box(new Vector3(-0.33f, 1.0f, -0.04f), new Vector3(-0.32f, 1.08f, 0.04f), Iron);
        m.Box(new Vector3(-0.51f, 0.36f, -0.04f), new Vector3(-0.5f, 0.44f, 0.04f), Iron);
        m.Box(new Vector3(-0.28f, 1.62f, -0.28f), new Vector3(0.28f, 1.66f, 0.28f), Iron, 0.8f);
        m.Box(new Vector3(-0.18f, 1.66f, -0.18f), new Vector3(0.18f, 1.92f, 0.18f), Iron, 0.8f);
        m.Box(new Vector3(-0.04f, 0.96f, 0.32f), new Vector3(0.04f, 1.02f, 0.72f), DarkWood, 0.8f);
        m.Box(new Vector3(-0.04f, 1.02f, 0.64f), new Vector3(0.04f, 1.16f, 0.72f), DarkWood, 0.8f);
        m.Box(new Vector3(-0.72f, 0.96f, -0.04f), new Vector3(-0.32f, 1.02f, 0.04f), DarkWood, 0.8f);
    });

    /// <summary>A dome of snow blocks with a tunnel at the front; the doorway's light is drawn with the glow.</summary>
    public Mesh Igloo { get; } = Make("Igloo", m =>
    {
        // Half-widths of the courses from the ground up. Each course is 0.3 high, so four of them
        // end at 1.2, where the cap begins; adding a course means raising the cap.
        float[] widths = [0.95f, 0.88f, 0.74f, 0.52f];
        for (var i = 0; i < widths.Length; i++)
        {
            var w = widths[i];
            var y = i * 0.3f;
            m.Box(new Vector3(-w, y, -w), new Vector3(w, y + 0.3f, w), VoxelMesh.Shade(Snow, 0.97f + i % 2 * 0.03f), 0.9f);
            // The joints of the blocks, a course at a time, offset from the course below.
            for (var k = -2; k <= 2; k++)
            {
                // Odd courses shift by half the 0.36 spacing, so a joint falls over the middle of
                // the block below: −0.72, −0.36, 0, 0.36, 0.72 on even courses, and −0.54 to 0.9
                // on odd ones.
                var along = k * 0.36f + (i % 2) * 0.18f;
                // Drops joints that would fall at or past the corner of a narrower course. The
                // third course has w = 0.74 and a limit of 0.69, so ±0.72 go and three joints
                // stay; from the ground up the courses keep 5, 4, 3 and 2.
                if (MathF.Abs(along) >= w - 0.05f) continue;
                // Joints are strips laid 0.01 outside the wall, on the +z and −x faces only; the
                // other two sides stay plain.
                m.Box(new Vector3(along - 0.01f, y + 0.02f, w), new Vector3(along + 0.01f, y + 0.28f, w + 0.01f), Ice);
                m.Box(new Vector3(-w - 0.01f, y + 0.02f, along - 0.01f), new Vector3(-w, y + 0.28f, along + 0.01f), Ice);
            }
            m.Box(new Vector3(-w - 0.01f, y + 0.29f, -w), new Vector3(-w, y + 0.3f, w), Ice);
            m.Box(new Vector3(-w, y + 0.29f, w), new Vector3(w, y + 0.3f, w + 0.01f), Ice);
        }
        m.Box(new Vector3(-0.3f, 1.2f, -0.3f), new Vector3(0.3f, 1.3f, 0.3f), Snow, 0.9f);
        // The tunnel starts at z = 0.9, inside the bottom course's face at 0.95, so that no gap
        // opens between them.
        m.Box(new Vector3(-0.36f, 0, 0.9f), new Vector3(0.36f, 0.56f, 1.35f), Snow, 0.9f);
        m.Box(new Vector3(-0.38f, 0.52f, 0.9f), new Vector3(0.38f, 0.6f, 1.37f), Ice, 0.9f);
    });

    /// <summary>
    /// Lies on the tunnel's end face at z = 1.35, in the igloo's own space, and stays below the ice
    /// lintel, which starts at 0.52.
    /// </summary>
    public Mesh IglooDoor { get; } = Make("Igloo Door", m =>
        m.Box(new Vector3(-0.2f, 0, 1.35f), new Vector3(0.2f, 0.42f, 1.36f), Color.Hex("#ffb85a")));

    /// <summary>A sledge loaded with cut snow blocks: the porter's load for the igloo.</summary>
    public Mesh Sledge { get; } = Make("Sledge", m =>
    {
        // The left edges of the runners, each 0.08 wide, which makes the pair symmetric at ±0.42.
        // The second box in the loop turns up the tip at +z, the end the sledge is drawn from.
        foreach (var x in new[] { -0.42f, 0.34f })
        {
            m.Box(new Vector3(x, 0, -0.7f), new Vector3(x + 0.08f, 0.06f, 0.7f), Color.Hex("#c9423a"), 0.8f);
            m.Box(new Vector3(x, 0.06f, 0.62f), new Vector3(x + 0.08f, 0.24f, 0.7f), Color.Hex("#c9423a"), 0.8f);
        }
        m.Box(new Vector3(-0.46f, 0.12f, -0.66f), new Vector3(0.46f, 0.2f, 0.66f), Wood, 0.8f);
        (float X, float Y, float Z)[] blocks = [(-0.4f, 0.2f, -0.6f), (0.02f, 0.2f, -0.6f), (-0.4f, 0.2f, -0.08f),
            (0.02f, 0.2f, -0.08f), (-0.2f, 0.52f, -0.36f)];
        // Minimum corners of blocks 0.38 by 0.32 by 0.48. Four lie on the deck at 0.2 with gaps of
        // 0.04 between them, and the fifth sits at 0.2 + 0.32 = 0.52, across both gaps.
        foreach (var (x, y, z) in blocks)
            m.Box(new Vector3(x, y, z), new Vector3(x + 0.38f, y + 0.32f, z + 0.48f), Snow, 0.88f);
        m.Box(new Vector3(-0.1f, 0.24f, 0.5f), new Vector3(0.1f, 0.3f, 0.9f), Color.Hex("#c9a46a"));
    });

    /// <summary>A log hut for warming hands, its walls and roof; the window's light is drawn with the glow.</summary>
    public Mesh Hut { get; } = Make("Hut", m =>
    {
        // Five logs of 0.22 bring the walls to 1.1, the height at which the roof's first tier
        // starts.
        for (var i = 0; i < 5; i++)
        {
            var log = VoxelMesh.Shade(Wood, 0.92f + i % 2 * 0.1f);
            m.Box(new Vector3(-0.8f, i * 0.22f, -0.7f), new Vector3(0.8f, i * 0.22f + 0.22f, 0.7f), log, 0.82f);
            // Log ends stick out at the −x, +z corner only, each 0.14 high, so that they read as
            // separate logs.
            m.Box(new Vector3(-0.86f, i * 0.22f + 0.04f, 0.6f), new Vector3(-0.74f, i * 0.22f + 0.18f, 0.76f), DarkWood, 0.8f);
        }
        m.Box(new Vector3(-0.2f, 0, 0.7f), new Vector3(0.2f, 0.8f, 0.72f), DarkWood);
        for (var t = 0; t < 4; t++)
        {
            // The half-width shrinks by 0.24 a tier: 0.95, 0.71, 0.47, 0.23. The snow strip below
            // is 0.24 wide for that reason, filling the ledge left bare on the −x side; change
            // both together.
            var half = 0.95f - t * 0.24f;
            var y = 1.1f + t * 0.16f;
            m.Box(new Vector3(-half, y, -0.85f), new Vector3(half, y + 0.16f, 0.85f), Color.Hex("#4a5a70"), 0.85f);
            m.Box(new Vector3(-half, y + 0.16f, -0.85f), new Vector3(-half + 0.24f, y + 0.24f, 0.85f), Snow, 0.92f);
        }
        m.Box(new Vector3(-0.23f, 1.74f, -0.85f), new Vector3(0.23f, 1.84f, 0.85f), Snow, 0.92f);
        // Centred on x = 0.46, z = −0.24, with its snow ending at 2.34. The smoke in
        // FrostChapelOrnaments is placed at (0.46, 2.36, −0.24), so it has to move with this
        // chimney.
        m.Box(new Vector3(0.3f, 1.0f, -0.4f), new Vector3(0.62f, 2.2f, -0.08f), Color.Hex("#9c5a44"), 0.85f);
        m.Box(new Vector3(0.26f, 2.2f, -0.44f), new Vector3(0.66f, 2.3f, -0.04f), Stone, 0.85f);
        m.Box(new Vector3(0.26f, 2.3f, -0.44f), new Vector3(0.66f, 2.34f, -0.04f), Snow);
    });

    /// <summary>
    /// Stands just off the wall's −x face at −0.8, in the hut's own space. The dark bar across it
    /// is part of this mesh, so it is drawn with the glow material too.
    /// </summary>
    public Mesh HutWindow { get; } = Make("Hut Window", m =>
    {
        m.Box(new Vector3(-0.82f, 0.4f, -0.3f), new Vector3(-0.81f, 0.74f, 0.1f), Color.Hex("#ffc45a"));
        m.Box(new Vector3(-0.83f, 0.55f, -0.3f), new Vector3(-0.82f, 0.59f, 0.1f), DarkWood);
    });

    /// <summary>A stack of bricks with a stone cap: the hut's chimney, which the porter brings.</summary>
    public Mesh Chimney { get; } = Make("Chimney", m =>
    {
        // A course is 0.2 of brick and 0.02 of mortar, the mortar standing 0.01 proud; five
        // courses reach 1.1, where the cap begins.
        for (var i = 0; i < 5; i++)
        {
            var brick = VoxelMesh.Shade(Color.Hex("#9c5a44"), 0.94f + i % 2 * 0.1f);
            m.Box(new Vector3(-0.25f, i * 0.22f, -0.25f), new Vector3(0.25f, i * 0.22f + 0.2f, 0.25f), brick, 0.85f);
            m.Box(new Vector3(-0.26f, i * 0.22f + 0.2f, -0.26f), new Vector3(0.26f, i * 0.22f + 0.22f, 0.26f),
                Color.Hex("#d8d0c4"));
        }
        m.Box(new Vector3(-0.32f, 1.1f, -0.32f), new Vector3(0.32f, 1.22f, 0.32f), Stone, 0.85f);
    });

    /// <summary>A young fir in three snowy tiers, on a low stump.</summary>
    public Mesh Fir { get; } = Make("Fir", m =>
    {
        m.Box(new Vector3(-0.12f, 0, -0.12f), new Vector3(0.12f, 0.4f, 0.12f), DarkWood, 0.8f);
        float[] halves = [0.7f, 0.52f, 0.34f];
        for (var i = 0; i < halves.Length; i++)
        {
            var h = halves[i];
            var y = 0.35f + i * 0.5f;
            m.Box(new Vector3(-h, y, -h), new Vector3(h, y + 0.5f, h), VoxelMesh.Shade(Needles, 0.94f + i * 0.06f), 0.82f);
            // The snow is inset by 0.08 and the next tier is 0.18 narrower, so a ring 0.1 wide
            // stays visible. The topmost snow ends at 1.35 + 0.58 = 1.93, where the tip starts.
            m.Box(new Vector3(-h + 0.08f, y + 0.5f, -h + 0.08f), new Vector3(h - 0.08f, y + 0.58f, h - 0.08f), Snow, 0.9f);
        }
        m.Box(new Vector3(-0.1f, 1.93f, -0.1f), new Vector3(0.1f, 2.2f, 0.1f), VoxelMesh.Shade(Needles, 1.1f), 0.82f);
    });

    /// <summary>A fat pine cone, scale on scale: what the porter plants for the young fir.</summary>
    public Mesh Cone { get; } = Make("Cone", m =>
    {
        // Half-widths of the scales from the bottom, widest at the third. Six rows of 0.17 end at
        // 1.02, the foot of the stem.
        float[] halves = [0.16f, 0.3f, 0.36f, 0.32f, 0.24f, 0.12f];
        for (var i = 0; i < halves.Length; i++)
        {
            var h = halves[i];
            var shade = VoxelMesh.Shade(Color.Hex("#8a5a30"), 0.9f + i % 2 * 0.16f);
            m.Box(new Vector3(-h, i * 0.17f, -h), new Vector3(h, i * 0.17f + 0.17f, h), shade, 0.82f);
        }
        m.Box(new Vector3(-0.03f, 1.02f, -0.03f), new Vector3(0.03f, 1.16f, 0.03f), DarkWood);
        m.Box(new Vector3(-0.22f, 1.0f, -0.06f), new Vector3(0.02f, 1.06f, 0.06f), Needles);
    });

    /// <summary>Slabs of ice round a hole, a stool and a rod leaning over it.</summary>
    public Mesh IceRim { get; } = Make("Ice Rim", m =>
    {
        // The slab runs under the whole model, so the hole is a recess 0.1 deep, framed by the
        // four snow boxes at x = ±0.5 and z = ±0.55. The lid and water share that outline: placed
        // 0.06 up, the lid's top is flush with the rim at 0.2.
        m.Box(new Vector3(-0.8f, 0, -1.1f), new Vector3(0.8f, 0.1f, 1.1f), Ice, 0.9f);
        m.Box(new Vector3(-0.8f, 0.1f, -1.1f), new Vector3(0.8f, 0.2f, -0.55f), Snow, 0.9f);
        m.Box(new Vector3(-0.8f, 0.1f, 0.55f), new Vector3(0.8f, 0.2f, 1.1f), Snow, 0.9f);
        m.Box(new Vector3(-0.8f, 0.1f, -0.55f), new Vector3(-0.5f, 0.2f, 0.55f), Snow, 0.9f);
        m.Box(new Vector3(0.5f, 0.1f, -0.55f), new Vector3(0.8f, 0.2f, 0.55f), Snow, 0.9f);
        m.Box(new Vector3(-0.5f, 0.1f, -0.57f), new Vector3(0.5f, 0.16f, -0.55f), Color.Hex("#8fcbe6"));
        m.Box(new Vector3(0.55f, 0.2f, 0.7f), new Vector3(0.75f, 0.42f, 0.9f), Wood, 0.8f);
        m.Box(new Vector3(0.5f, 0.42f, 0.65f), new Vector3(0.8f, 0.48f, 0.95f), DarkWood, 0.8f);
        m.Box(new Vector3(0.6f, 0.48f, 0.2f), new Vector3(0.64f, 0.52f, 0.8f), DarkWood);
        m.Box(new Vector3(0.0f, 0.5f, 0.18f), new Vector3(0.62f, 0.53f, 0.22f), DarkWood);
        // The fishing line drops from the rod to 0.18, just above the water's surface, which
        // FrostChapelOrnaments sets at 0.16.
        m.Box(new Vector3(0.0f, 0.18f, 0.19f), new Vector3(0.01f, 0.5f, 0.2f), Color.Hex("#dfe6ee"));
    });

    /// <summary>A lid of snow over the hole until the water comes.</summary>
    public Mesh IceLid { get; } = Make("Ice Lid", m =>
        m.Box(new Vector3(-0.5f, 0, -0.55f), new Vector3(0.5f, 0.14f, 0.55f), Snow, 0.92f));

    /// <summary>
    /// The surface is at y = 0 and the body hangs below it, so the height at which this is placed
    /// is the water level itself.
    /// </summary>
    public Mesh IceWater { get; } = Make("Ice Water", m =>
        m.Box(new Vector3(-0.5f, -0.05f, -0.55f), new Vector3(0.5f, 0, 0.55f), Color.White));

    /// <summary>A silver char with a pink belly and a dark back.</summary>
    public Mesh Char { get; } = Make("Char", m =>
    {
        // Centred on its origin rather than standing on it, nose towards +z. The same mesh serves
        // both fish of the ice hole.
        m.Box(new Vector3(-0.06f, -0.07f, -0.16f), new Vector3(0.06f, 0.07f, 0.15f), Color.Hex("#c9d3dc"), 0.9f);
        m.Box(new Vector3(-0.065f, -0.07f, -0.12f), new Vector3(0.065f, -0.02f, 0.1f), Color.Hex("#f08a7a"));
        m.Box(new Vector3(-0.065f, 0.04f, -0.14f), new Vector3(0.065f, 0.075f, 0.13f), Color.Hex("#51667a"));
        m.Box(new Vector3(-0.02f, -0.09f, -0.27f), new Vector3(0.02f, 0.09f, -0.16f), Color.Hex("#51667a"));
        // One box passes right through the head and shows 0.01 on each side, giving both eyes.
        m.Box(new Vector3(-0.07f, 0.0f, 0.09f), new Vector3(0.07f, 0.03f, 0.12f), Iron);
    });

    /// <summary>
    /// Static because property initialisers cannot call instance methods.
    /// </summary>
    static Mesh Make(string name, Action<VoxelMesh> draw) => VoxelMesh.Boxes("Ornament " + name, draw);
}
