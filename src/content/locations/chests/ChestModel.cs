using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The voxel models of the four kinds of chest, made to fill the cells that bury them: a wooden chest with gold bands,
/// a dark chest with silver bands and a purple gem, a lump of stone studded with gold nuggets, and a dark rock crowned
/// with purple crystals. Each is a body and a shine that gives off a little light of its own.
/// </summary>
public sealed class ChestModel
{
    static readonly Color Wood = Color.Hex("#9a6232");
    static readonly Color DarkWood = Color.Hex("#4f3a68");
    static readonly Color Gold = Color.Hex("#ffc933");
    static readonly Color Silver = Color.Hex("#dfe3ea");
    static readonly Color Gem = Color.Hex("#b07ae8");
    static readonly Color Stone = Color.Hex("#9a948c");
    static readonly Color DarkStone = Color.Hex("#5d6170");

    readonly VoxelMesh body = new(_ => false);
    readonly VoxelMesh shine = new(_ => false);
    readonly float length;
    readonly float depth;
    readonly bool alongX;

    ChestModel(Vector3Int size)
    {
        alongX = size.X >= size.Z;
        length = alongX ? size.X : size.Z;
        depth = alongX ? size.Z : size.X;
    }

    public Mesh Body { get; private set; } = null!;

    public Mesh Shine { get; private set; } = null!;

    /// <summary>The model of a chest, standing on the floor of its cells, centred on them.</summary>
    public static ChestModel Of(BuriedChest chest)
    {
        var (min, max) = chest.Bounds();
        var model = new ChestModel(max - min);
        var name = chest.Title + " " + string.Join("_", chest.Cells.Select(c => $"{c.X}.{c.Y}.{c.Z}"));
        switch (chest.Type, chest.Purchase)
        {
            case (OreGroup.OreType.Gold, OreGroup.PurchasedType.Free): model.Chest(Wood, Gold, Gold); break;
            case (OreGroup.OreType.Diamond, OreGroup.PurchasedType.Free): model.Chest(DarkWood, Silver, Gem); break;
            case (OreGroup.OreType.Gold, _): model.Nuggets(); break;
            default: model.Crystals(); break;
        }
        model.Body = model.body.ToMesh(name);
        model.Shine = model.shine.ToMesh(name + " Shine");
        return model;
    }

    void Chest(Color wood, Color band, Color lockColor)
    {
        float u = length / 2 - 0.2f, w = depth / 2 - 0.1f;
        Box(body, -u, 0.02f, -w, u, 0.6f, w, wood);
        Box(body, -u - 0.04f, 0.6f, -w - 0.04f, u + 0.04f, 0.86f, w + 0.04f, VoxelMesh.Shade(wood, 1.12f));
        Box(body, -u + 0.04f, 0.86f, -w + 0.1f, u - 0.04f, 0.98f, w - 0.1f, VoxelMesh.Shade(wood, 1.18f));
        // A dark seam under the lid and planks down the front read as a chest from afar.
        Box(body, -u, 0.56f, w, u, 0.6f, w + 0.02f, VoxelMesh.Shade(wood, 0.55f));
        for (var i = 1; i < 4; i++)
        {
            var x = -u + i * u / 2;
            Box(body, x - 0.015f, 0.06f, w, x + 0.015f, 0.54f, w + 0.015f, VoxelMesh.Shade(wood, 0.75f));
        }
        foreach (var x in new[] { -u + 0.18f, u - 0.3f })
        {
            Box(shine, x, 0.02f, w, x + 0.12f, 0.62f, w + 0.03f, band);
            Box(shine, x, 0.6f, w + 0.04f, x + 0.12f, 0.9f, w + 0.07f, band);
            Box(shine, x, 0.98f, -w + 0.1f, x + 0.12f, 1.01f, w - 0.1f, band);
        }
        Box(shine, -0.14f, 0.42f, w + 0.03f, 0.14f, 0.72f, w + 0.1f, lockColor);
        Box(body, -0.04f, 0.48f, w + 0.1f, 0.04f, 0.58f, w + 0.11f, VoxelMesh.Shade(wood, 0.4f));
    }

    void Nuggets()
    {
        Lump(Stone);
        (float U, float V, float W, float Size)[] nuggets =
            [(-0.5f, 0.56f, 0.05f, 0.26f), (0.08f, 0.7f, -0.1f, 0.32f), (0.55f, 0.5f, 0.15f, 0.24f), (-0.12f, 0.3f, 0.34f, 0.26f),
             (0.42f, 0.24f, 0.34f, 0.22f), (-0.62f, 0.2f, 0.32f, 0.2f), (0.25f, 0.5f, 0.3f, 0.2f)];
        for (var i = 0; i < nuggets.Length; i++)
        {
            var (u, v, w, s) = nuggets[i];
            var color = VoxelMesh.Shade(Gold, i % 2 == 0 ? 1f : 0.88f);
            Box(shine, u * length / 2 - s, v, w * depth - s / 2, u * length / 2 + s, v + s, w * depth + s / 2, color);
        }
    }

    void Crystals()
    {
        Lump(DarkStone);
        (float U, float W, float Height, float Size)[] crystals =
            [(-0.45f, 0f, 0.7f, 0.14f), (-0.2f, 0.15f, 1.05f, 0.18f), (0.1f, -0.1f, 0.85f, 0.15f), (0.4f, 0.12f, 1.1f, 0.17f),
             (0.62f, -0.05f, 0.62f, 0.12f)];
        for (var i = 0; i < crystals.Length; i++)
        {
            var (u, w, h, s) = crystals[i];
            float x = u * length / 2, z = w * depth;
            var color = i % 2 == 0 ? Gem : Color.Hex("#d9bdf7");
            Box(shine, x - s, 0.5f, z - s, x + s, 0.5f + h * 0.8f, z + s, color);
            Box(shine, x - s * 0.55f, 0.5f + h * 0.8f, z - s * 0.55f, x + s * 0.55f, 0.5f + h, z + s * 0.55f,
                VoxelMesh.Shade(color, 1.1f));
        }
        Box(shine, -0.2f * length, 0.3f, depth / 2 - 0.12f, -0.05f * length, 0.46f, depth / 2 - 0.06f, Gem);
    }

    // Stones of a few shades, lower at the ends, that fill most of the cells.
    void Lump(Color stone)
    {
        float u = length / 2 - 0.12f, w = depth / 2 - 0.08f;
        Box(body, -u, 0.02f, -w, u, 0.4f, w, VoxelMesh.Shade(stone, 0.92f));
        Box(body, -u + 0.2f, 0.4f, -w + 0.08f, u - 0.25f, 0.66f, w - 0.06f, stone);
        Box(body, -u + 0.45f, 0.66f, -w + 0.2f, u - 0.6f, 0.8f, w - 0.22f, VoxelMesh.Shade(stone, 1.08f));
        Box(body, u - 0.5f, 0.4f, -w + 0.16f, u - 0.1f, 0.52f, w - 0.16f, VoxelMesh.Shade(stone, 0.84f));
    }

    // A box given along the chest (u), up (v) and towards its front (w); a chest that lies along z turns its front to −x,
    // one of the two sides the camera sees.
    void Box(VoxelMesh mesh, float u0, float v0, float w0, float u1, float v1, float w1, Color color)
    {
        if (alongX)
        {
            mesh.Box(new Vector3(u0, v0, w0), new Vector3(u1, v1, w1), color, 0.86f);
            return;
        }
        mesh.Box(new Vector3(-w1, v0, u0), new Vector3(-w0, v1, u1), color, 0.86f);
    }
}
