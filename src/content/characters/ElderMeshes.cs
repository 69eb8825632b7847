namespace Mirrowfen.Content;

/// <summary>
/// The elder's parts as boxes, in the spaces of the figure's pivots that it shares with the workers: a long robe that
/// hides the legs but for the sandals, a bald crown with a white fringe, bushy brows and a beard down to the chest.
/// </summary>
static class ElderMeshes
{
    const float Half = 0.19f;

    /// <summary>The robe from the waist to the shoulders, with the sash and the beard's fall over the chest.</summary>
    public static Mesh Torso() => new FigureMesh()
        .Cell(new Vector3(-Half, 0, -0.12f), new Vector3(Half * 2, WorkerFigure.TorsoHeight, 0.24f), ElderColors.Robe, 0.05f)
        .Cell(new Vector3(-Half - 0.006f, 0.02f, -0.126f), new Vector3(Half * 2 + 0.012f, 0.06f, 0.252f), ElderColors.Sash, 0.02f)
        .Box(new Vector3(0.1f, 0.02f, 0.13f), new Vector3(0.06f, 0.1f, 0.02f), ElderColors.Sash, 0.01f)
        .Box(new Vector3(0, 0.23f, 0.125f), new Vector3(0.05f, 0.26f, 0.02f), ElderColors.RobeShade, 0.01f)
        .ToMesh("Elder Torso");

    /// <summary>The skirt of the robe, from the hips nearly to the ground, widening toward its hem.</summary>
    public static Mesh Skirt() => new FigureMesh()
        .Box(new Vector3(0, -0.05f, 0), new Vector3(Half * 2 - 0.02f, 0.2f, 0.24f), ElderColors.Robe, 0.04f)
        .Box(new Vector3(0, -0.2f, 0), new Vector3(Half * 2 + 0.04f, 0.16f, 0.29f), ElderColors.Robe, 0.04f)
        .Box(new Vector3(0, -0.285f, 0), new Vector3(Half * 2 + 0.06f, 0.03f, 0.31f), ElderColors.RobeShade, 0.012f)
        .ToMesh("Elder Skirt");

    /// <summary>A sandal peeping out under the hem.</summary>
    public static Mesh Foot() => new FigureMesh()
        .Box(new Vector3(0, -0.31f, 0.06f), new Vector3(0.13f, 0.06f, 0.2f), ElderColors.Sandals, 0.02f)
        .ToMesh("Elder Foot");

    public static Mesh Sleeve() => new FigureMesh()
        .Box(new Vector3(0, -0.09f, 0), new Vector3(0.13f, 0.22f, 0.15f), ElderColors.Robe, 0.04f)
        .Box(new Vector3(0, -0.2f, 0), new Vector3(0.15f, 0.04f, 0.17f), ElderColors.RobeShade, 0.015f)
        .ToMesh("Elder Sleeve");

    public static Mesh Hand() => new FigureMesh()
        .Box(new Vector3(0, -0.255f, 0), new Vector3(0.1f, 0.12f, 0.12f), ElderColors.Skin, 0.035f)
        .ToMesh("Elder Hand");

    /// <summary>The face of the workers' head, with the elder's crown, fringe, brows, moustache and long beard.</summary>
    public static Mesh Head()
    {
        var mesh = new FigureMesh();
        WorkerFace.Add(mesh, ElderColors.Skin, lashes: false);
        var front = WorkerFace.Front;
        var (beard, shade) = (ElderColors.Beard, ElderColors.BeardShade);
        // The fringe round the back and over the ears, under a bald crown.
        mesh.Box(new Vector3(0, 0.25f, -0.2f), new Vector3(0.47f, 0.26f, 0.07f), beard, 0.03f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Box(new Vector3(side * 0.23f, 0.27f, -0.06f), new Vector3(0.06f, 0.2f, 0.28f), beard, 0.025f);
            mesh.Box(new Vector3(side * 0.09f, 0.3f, front + 0.01f), new Vector3(0.11f, 0.04f, 0.04f), beard, 0.012f);
        }
        mesh.Box(new Vector3(0, 0.125f, front + 0.03f), new Vector3(0.2f, 0.045f, 0.05f), beard, 0.015f);
        mesh.Box(new Vector3(0, 0.02f, front + 0.02f), new Vector3(0.36f, 0.16f, 0.06f), beard, 0.04f);
        mesh.Box(new Vector3(0, -0.12f, front + 0.015f), new Vector3(0.28f, 0.16f, 0.06f), beard, 0.04f);
        mesh.Box(new Vector3(0, -0.24f, front + 0.005f), new Vector3(0.16f, 0.1f, 0.05f), shade, 0.03f);
        return mesh.ToMesh("Elder Head", FigureShadow.Bounds);
    }

    /// <summary>The staff in the fist's space: the shaft runs down to the ground, its crook holds a gem over the head.</summary>
    public static Mesh Staff() => new FigureMesh()
        .Box(new Vector3(0, 0.06f, 0), new Vector3(0.05f, 0.96f, 0.05f), ElderColors.Staff, 0.018f)
        .Box(new Vector3(0, 0.57f, 0.04f), new Vector3(0.055f, 0.08f, 0.12f), ElderColors.Staff, 0.02f)
        .Box(new Vector3(0, 0.64f, 0.1f), new Vector3(0.055f, 0.11f, 0.055f), ElderColors.Staff, 0.02f)
        .Box(new Vector3(0, 0.67f, 0.02f), new Vector3(0.09f, 0.09f, 0.09f), ElderColors.Gem, 0.03f)
        .Box(new Vector3(0, 0.5f, 0), new Vector3(0.07f, 0.035f, 0.07f), ElderColors.Sash, 0.012f)
        .ToMesh("Elder Staff");

    /// <summary>Where the gem sits in the fist's space: the wake-up sparkles start there.</summary>
    public static readonly Vector3 GemPoint = new(0, 0.67f, 0.02f);
}
