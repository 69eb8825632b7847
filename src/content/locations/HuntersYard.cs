namespace Mirrowfen.Content;

/// <summary>
/// The lodge's yard, dug out with it: a path of stones from the porch, a camp fire between log seats, a rack of fish
/// drying, firewood stacked under the side windows, a lantern and a barrel on the porch.
/// </summary>
static class HuntersYard
{
    static readonly Color Stone = Color.Hex("#a39d95");
    static readonly Color Log = Color.Hex("#7a4c2a");
    static readonly Color Cut = Color.Hex("#d8b07a");
    static readonly Color Iron = Color.Hex("#2d2a28");

    public static void Lay(LocationBuilder b)
    {
        b.GroundDetail(m =>
        {
            // Flat stones from the porch's step out to the wood.
            (float X, float Z, float W)[] stones =
                [(8.4f, 13.75f, 0.5f), (8.7f, 14.45f, 0.44f), (8.35f, 15.15f, 0.5f), (8.6f, 15.85f, 0.42f)];
            foreach (var (x, z, w) in stones)
                m.Box(new Vector3(x - w / 2, 1, z - w * 0.4f), new Vector3(x + w / 2, 1.05f, z + w * 0.4f), Stone, 0.85f);
            Fire(m, 12.4f, 13.6f);
            Rack(m, 3.4f, 13.4f);
            Firewood(m);
        });
        b.GlowDetail(m =>
        {
            m.Box(new Vector3(12.22f, 1.1f, 13.42f), new Vector3(12.58f, 1.36f, 13.78f), Color.Hex("#ff8a2a"));
            m.Box(new Vector3(12.3f, 1.3f, 13.5f), new Vector3(12.5f, 1.56f, 13.7f), Color.Hex("#ffd35a"));
            m.Box(new Vector3(6.12f, 3.98f, 12.42f), new Vector3(6.38f, 4.3f, 12.68f), Color.Hex("#ffd35a"));
        });
        b.BuildingDetail(m =>
        {
            // The porch lantern hangs from the eave on a short chain.
            m.Box(new Vector3(6.08f, 4.3f, 12.38f), new Vector3(6.42f, 4.38f, 12.72f), Iron);
            m.Box(new Vector3(6.22f, 4.38f, 12.52f), new Vector3(6.28f, 5, 12.58f), Iron);
            m.Box(new Vector3(6.08f, 3.92f, 12.38f), new Vector3(6.42f, 3.98f, 12.72f), Iron);
            // A barrel beside the door.
            var stave = Color.Hex("#9a6a3e");
            m.Box(new Vector3(10.4f, 2, 11.25f), new Vector3(10.98f, 2.7f, 11.83f), stave, 0.85f);
            foreach (var y in new[] { 2.12f, 2.52f })
                m.Box(new Vector3(10.38f, y, 11.23f), new Vector3(11, y + 0.06f, 11.85f), Iron);
        });
    }

    // A ring of stones round crossed logs, and two log seats.
    static void Fire(VoxelMesh m, float x, float z)
    {
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8;
            float sx = x + MathF.Cos(angle) * 0.36f, sz = z + MathF.Sin(angle) * 0.36f;
            m.Box(new Vector3(sx - 0.1f, 1, sz - 0.1f), new Vector3(sx + 0.1f, 1.16f, sz + 0.1f),
                VoxelMesh.Shade(Stone, 0.86f + i % 3 * 0.06f), 0.85f);
        }
        m.Box(new Vector3(x - 0.3f, 1.02f, z - 0.06f), new Vector3(x + 0.3f, 1.14f, z + 0.06f), Log);
        m.Box(new Vector3(x - 0.06f, 1.05f, z - 0.3f), new Vector3(x + 0.06f, 1.17f, z + 0.3f), Log);
        m.Box(new Vector3(x - 0.4f, 1, z + 0.7f), new Vector3(x + 0.4f, 1.26f, z + 0.96f), Log, 0.85f);
        m.Box(new Vector3(x - 0.38f, 1.26f, z + 0.72f), new Vector3(x + 0.38f, 1.27f, z + 0.94f), Cut);
        m.Box(new Vector3(x - 0.96f, 1, z - 0.4f), new Vector3(x - 0.7f, 1.26f, z + 0.4f), Log, 0.85f);
    }

    // An A-frame of poles with a bar of fish hanging to dry, facing the camera.
    static void Rack(VoxelMesh m, float x, float z)
    {
        var pole = Color.Hex("#6b4226");
        foreach (var dx in new[] { -0.7f, 0.7f })
        {
            m.Box(new Vector3(x + dx - 0.05f, 1, z - 0.25f), new Vector3(x + dx + 0.05f, 2.1f, z - 0.15f), pole, 0.8f);
            m.Box(new Vector3(x + dx - 0.05f, 1, z + 0.15f), new Vector3(x + dx + 0.05f, 2.1f, z + 0.25f), pole, 0.8f);
        }
        m.Box(new Vector3(x - 0.85f, 2.0f, z - 0.04f), new Vector3(x + 0.85f, 2.1f, z + 0.04f), pole, 0.8f);
        for (var i = 0; i < 5; i++)
        {
            var fx = x - 0.5f + i * 0.25f;
            var fish = i % 2 == 0 ? Color.Hex("#c8a070") : Color.Hex("#b08860");
            m.Box(new Vector3(fx - 0.01f, 1.9f, z - 0.01f), new Vector3(fx + 0.01f, 2.0f, z + 0.01f), Cut);
            m.Box(new Vector3(fx - 0.07f, 1.5f, z - 0.03f), new Vector3(fx + 0.07f, 1.9f, z + 0.03f), fish, 0.85f);
            m.Box(new Vector3(fx - 0.1f, 1.42f, z - 0.02f), new Vector3(fx + 0.1f, 1.5f, z + 0.02f), VoxelMesh.Shade(fish, 0.8f));
        }
    }

    // Split logs stacked against the lodge's side under its windows, their cut ends outward.
    static void Firewood(VoxelMesh m)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var i = 0; i < 6; i++)
            {
                float z = 9.2f + i * 0.28f + row % 2 * 0.1f, y = 1 + row * 0.28f;
                if (z + 0.26f > 10.95f) continue;
                var shade = VoxelMesh.Shade(Log, 0.95f + (i + row) % 2 * 0.1f);
                m.Box(new Vector3(4.3f, y, z), new Vector3(4.98f, y + 0.27f, z + 0.26f), shade, 0.85f);
                m.Box(new Vector3(4.28f, y + 0.03f, z + 0.03f), new Vector3(4.3f, y + 0.24f, z + 0.23f), Cut);
            }
        }
    }
}
