namespace Mirrowfen.Content;

/// <summary>
/// The meshes of the workers' parts in one game, each made once for its shape and colours: a village of twenty
/// draws the same few meshes many times over.
/// </summary>
sealed class WorkerMeshes
{
    static readonly PerWorld<WorkerMeshes> current = new(() => new WorkerMeshes());

    readonly Dictionary<(string Part, Color A, Color B, int Variant), Mesh> made = [];

    public static WorkerMeshes Current => current.Value;

    /// <summary>The shirt from the waist up, white so that its material gives the colour, with a darker belt.</summary>
    public Mesh Torso(float shoulderHalf) => Get("Torso", default, default, Millimetres(shoulderHalf), () => new FigureMesh()
        .Cell(new Vector3(-shoulderHalf, 0, -0.11f), new Vector3(shoulderHalf * 2, WorkerFigure.TorsoHeight, 0.22f),
            Color.White, 0.04f)
        .Cell(new Vector3(-shoulderHalf - 0.005f, 0, -0.115f), new Vector3(shoulderHalf * 2 + 0.01f, 0.05f, 0.23f),
            new Color(0.42f, 0.36f, 0.32f), 0.02f)
        .ToMesh("Worker Torso"));

    public Mesh Pelvis(float shoulderHalf, Color trousers) => Get("Pelvis", trousers, default, Millimetres(shoulderHalf),
        () => new FigureMesh()
            .Box(new Vector3(0, 0.02f, 0), new Vector3(shoulderHalf * 2 - 0.03f, 0.13f, 0.2f), trousers, 0.03f)
            .ToMesh("Worker Pelvis"));

    /// <summary>A trouser leg and its boot, hanging from the hip.</summary>
    public Mesh Leg(Color trousers) => Get("Leg", trousers, default, 0, () => new FigureMesh()
        .Box(new Vector3(0, -0.13f, 0), new Vector3(0.15f, 0.25f, 0.17f), trousers, 0.03f)
        .Box(new Vector3(0, -0.29f, 0.02f), new Vector3(0.16f, 0.1f, 0.22f), WorkerColors.Boots, 0.03f)
        .ToMesh("Worker Leg"));

    /// <summary>The sleeve, white so that it takes the shirt's material.</summary>
    public Mesh Sleeve() => Get("Sleeve", default, default, 0, () => new FigureMesh()
        .Box(new Vector3(0, -0.07f, 0), new Vector3(0.12f, 0.18f, 0.14f), Color.White, 0.035f)
        .ToMesh("Worker Sleeve"));

    public Mesh Hand(Color skin) => Get("Hand", skin, default, 0, () => new FigureMesh()
        .Box(new Vector3(0, -0.235f, 0), new Vector3(0.1f, 0.17f, 0.12f), skin, 0.035f)
        .ToMesh("Worker Hand"));

    /// <summary>The head with its face and hair, centred over the neck.</summary>
    public Mesh Head(WorkerOutfit outfit)
    {
        var variant = (int)outfit.Style * 2 + (outfit.Female ? 1 : 0);
        return Get("Head", outfit.Skin, outfit.Hair, variant, () =>
        {
            var mesh = new FigureMesh();
            WorkerFace.Add(mesh, outfit.Skin, lashes: outfit.Female);
            WorkerHair.Add(mesh, outfit.Style, outfit.Hair);
            return mesh.ToMesh("Worker Head", FigureShadow.Bounds);
        });
    }

    /// <summary>Eyelids with their lashes, hanging from the brow; the clips unfold them downward to close the eyes.</summary>
    public Mesh Lids(Color skin) =>
        Get("Lids", skin, default, 0, () => WorkerFace.Lids(new FigureMesh(), skin).ToMesh("Worker Lids", FigureShadow.None));

    public Mesh Mouth() =>
        Get("Mouth", default, default, 0, () => WorkerFace.Mouth(new FigureMesh()).ToMesh("Worker Mouth", FigureShadow.None));

    public Mesh Shovel() => Get("Shovel", default, default, 0, () => WorkerTools.Shovel().ToMesh("Shovel"));

    public Mesh Pickaxe() => Get("Pickaxe", default, default, 0, () => WorkerTools.Pickaxe().ToMesh("Pickaxe"));

    Mesh Get(string part, Color a, Color b, int variant, Func<Mesh> make)
    {
        var key = (part, a, b, variant);
        if (!made.TryGetValue(key, out var mesh)) made[key] = mesh = make();
        return mesh;
    }

    static int Millimetres(float length) => (int)MathF.Round(length * 1000);
}
