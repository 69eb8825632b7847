namespace Mirrowfen.Content;

/// <summary>The head's block with its face: eyes, brows, nose, mouth, cheeks and ears.</summary>
static class WorkerFace
{
    /// <summary>The head's block, in the space of the neck: from −0.22 to 0.22 across, 0.01 to 0.43 up, ±0.2 deep.</summary>
    public const float Front = 0.2f;

    /// <summary>Where the lids hang from, above the eyes.</summary>
    public const float Brow = 0.275f;

    /// <summary>Where the mouth sits, under the nose.</summary>
    public static readonly Vector3 Lips = new(0, 0.1f, Front);

    /// <summary>A closed mouth, a thin line that the clips stretch open for a yawn or a cheer.</summary>
    public static FigureMesh Mouth(FigureMesh mesh) =>
        mesh.Box(Vector3.Zero, new Vector3(0.09f, 0.025f, 0.02f), Color.Hex("#4a1c18"), 0.008f);

    public static FigureMesh Lids(FigureMesh mesh, Color skin)
    {
        var lid = (skin * 0.94f) with { A = 1 };
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Box(new Vector3(side * 0.09f, -0.05f, Front + 0.016f), new Vector3(0.078f, 0.1f, 0.02f), lid, 0.008f);
            mesh.Box(new Vector3(side * 0.09f, -0.095f, Front + 0.024f), new Vector3(0.084f, 0.016f, 0.012f), WorkerColors.Ink,
                0.004f);
        }
        return mesh;
    }

    public static void Add(FigureMesh mesh, Color skin, bool lashes)
    {
        var shade = (skin * 0.9f) with { A = 1 };
        var blush = Color.Lerp(skin, Color.Hex("#f07a6a"), 0.45f);
        mesh.Box(new Vector3(0, 0.22f, 0), new Vector3(0.44f, 0.42f, 0.4f), skin, 0.06f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Box(new Vector3(side * 0.09f, 0.225f, Front), new Vector3(0.065f, 0.095f, 0.025f), WorkerColors.Ink, 0.015f);
            mesh.Box(new Vector3(side * 0.075f, 0.24f, Front + 0.012f), new Vector3(0.022f, 0.03f, 0.01f), Color.White, 0.005f);
            mesh.Box(new Vector3(side * 0.15f, 0.15f, Front), new Vector3(0.07f, 0.04f, 0.02f), blush, 0.01f);
            if (lashes)
                mesh.Box(new Vector3(side * 0.13f, 0.27f, Front), new Vector3(0.035f, 0.022f, 0.022f), WorkerColors.Ink, 0.006f);
            mesh.Box(new Vector3(side * 0.225f, 0.2f, 0), new Vector3(0.04f, 0.1f, 0.08f), shade, 0.015f);
        }
        mesh.Box(new Vector3(0, 0.165f, Front + 0.01f), new Vector3(0.055f, 0.06f, 0.04f), shade, 0.015f);
    }
}
