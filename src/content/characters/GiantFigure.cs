using static Mirrowfen.Content.FigureParts;

namespace Mirrowfen.Content;

/// <summary>
/// The giant's figure: a broad, bearded hill-dweller in a moss tunic with great fists, built of rounded boxes around
/// the same pivots as a worker's, so that one kind of clip draft poses both. It is drawn at <see cref="Scale"/> times
/// its built size, some three times a worker's height, standing on its origin and facing +z.
/// </summary>
static class GiantFigure
{
    public const float Scale = 2.8f;
    public const float HipHeight = 0.42f;
    public const float TorsoHeight = 0.5f;
    const float ShoulderHalf = 0.33f;

    static readonly Color Skin = Color.Hex("#e7a77c");
    static readonly Color SkinShade = Color.Hex("#cf8d64");
    static readonly Color Beard = Color.Hex("#c8602e");
    static readonly Color BeardShade = Color.Hex("#a44c24");
    static readonly Color Tunic = Color.Hex("#5f9a3e");
    static readonly Color TunicShade = Color.Hex("#4a7c30");
    static readonly Color Belt = Color.Hex("#6b4a2e");
    static readonly Color Buckle = Color.Hex("#ffc933");
    static readonly Color Trousers = Color.Hex("#7a5a3c");
    static readonly Color Fur = Color.Hex("#d9c3a0");
    static readonly Color Boot = Color.Hex("#4a3526");
    static readonly Color Ink = WorkerColors.Ink;

    static readonly PerWorld<Dictionary<string, Mesh>> made = new(() => []);

    /// <summary>The model, its pivots named as a worker's.</summary>
    public static SceneObject Build()
    {
        var painted = WorkerMaterials.Current.Painted;
        var lids = Part(WorkerJoints.LidsName, Get("Lids", () => Lids().ToMesh("Giant Lids", FigureShadow.None)), painted);
        lids.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        lids.Transform.LocalScale = ClipDraft.OpenEyes;
        var mouth = Part(WorkerJoints.MouthName, Get("Mouth", Mouth), painted);
        mouth.Transform.LocalPosition = new Vector3(0, 0.12f, 0.235f);
        var head = Pivot(WorkerJoints.Head, 0, TorsoHeight - 0.02f, 0.02f, Part("Face", Get("Head", Head), painted), lids, mouth);
        var torso = Pivot(WorkerJoints.Torso, 0, 0.06f, 0,
            Part(WorkerJoints.ShirtName, Get("Chest", Chest), painted), head,
            Pivot(WorkerJoints.LeftArm, -(ShoulderHalf + 0.1f), TorsoHeight - 0.1f, 0, Part("Arm", Get("Arm", Arm), painted)),
            Pivot(WorkerJoints.RightArm, ShoulderHalf + 0.1f, TorsoHeight - 0.1f, 0, Part("Arm", Get("Arm", Arm), painted)));
        var hips = Pivot(WorkerJoints.Hips, 0, HipHeight, 0,
            Part("Pelvis", Get("Pelvis", Pelvis), painted),
            Pivot(WorkerJoints.LeftLeg, -0.14f, 0, 0, Part("Leg", Get("Leg", Leg), painted)),
            Pivot(WorkerJoints.RightLeg, 0.14f, 0, 0, Part("Leg", Get("Leg", Leg), painted)),
            torso);
        var model = new SceneObject(WorkerJoints.Model).Children(hips);
        model.Transform.LocalScale = new Vector3(Scale);
        return model;
    }

    /// <summary>The barrel chest in its tunic, with a strap across it, the belt and its buckle.</summary>
    static Mesh Chest() => new FigureMesh()
        .Cell(new Vector3(-ShoulderHalf, 0, -0.19f), new Vector3(ShoulderHalf * 2, TorsoHeight, 0.38f), Tunic, 0.08f)
        .Cell(new Vector3(-ShoulderHalf + 0.04f, 0.08f, 0.17f), new Vector3(ShoulderHalf * 2 - 0.08f, 0.3f, 0.04f), TunicShade,
            0.03f)
        .Box(new Vector3(0, 0.04f, 0), new Vector3(ShoulderHalf * 2 + 0.02f, 0.08f, 0.4f), Belt, 0.03f)
        .Box(new Vector3(0, 0.04f, 0.2f), new Vector3(0.11f, 0.09f, 0.03f), Buckle, 0.015f)
        .Box(new Vector3(0.12f, 0.3f, 0.195f), new Vector3(0.08f, 0.36f, 0.03f), Belt, 0.015f)
        .Box(new Vector3(0, TorsoHeight - 0.02f, 0), new Vector3(ShoulderHalf * 2 - 0.1f, 0.06f, 0.3f), Fur, 0.03f)
        .ToMesh("Giant Chest");

    static Mesh Pelvis() => new FigureMesh()
        .Box(new Vector3(0, 0.03f, 0), new Vector3(ShoulderHalf * 2 - 0.04f, 0.16f, 0.34f), Trousers, 0.05f)
        .Box(new Vector3(0, -0.02f, 0.01f), new Vector3(ShoulderHalf * 2 + 0.02f, 0.12f, 0.38f), TunicShade, 0.04f)
        .ToMesh("Giant Pelvis");

    /// <summary>A thick leg with a fur cuff and a broad boot.</summary>
    static Mesh Leg() => new FigureMesh()
        .Box(new Vector3(0, -0.16f, 0), new Vector3(0.24f, 0.3f, 0.26f), Trousers, 0.05f)
        .Box(new Vector3(0, -0.3f, 0.01f), new Vector3(0.27f, 0.07f, 0.29f), Fur, 0.03f)
        .Box(new Vector3(0, -0.37f, 0.04f), new Vector3(0.26f, 0.1f, 0.34f), Boot, 0.04f)
        .ToMesh("Giant Leg");

    /// <summary>A long, heavy arm: a bare upper arm, a leather bracer, and a fist as big as a worker's head.</summary>
    static Mesh Arm() => new FigureMesh()
        .Box(new Vector3(0, -0.04f, 0), new Vector3(0.2f, 0.14f, 0.22f), Tunic, 0.05f)
        .Box(new Vector3(0, -0.2f, 0), new Vector3(0.17f, 0.2f, 0.18f), Skin, 0.05f)
        .Box(new Vector3(0, -0.36f, 0), new Vector3(0.19f, 0.14f, 0.2f), Belt, 0.04f)
        .Box(new Vector3(0, -0.5f, 0.01f), new Vector3(0.22f, 0.18f, 0.22f), Skin, 0.06f)
        .Box(new Vector3(0, -0.46f, 0.11f), new Vector3(0.18f, 0.05f, 0.04f), SkinShade, 0.015f)
        .ToMesh("Giant Arm");

    /// <summary>The head: a broad face under bushy brows, a round nose, a great beard and a knot of hair.</summary>
    static Mesh Head()
    {
        var mesh = new FigureMesh()
            .Box(new Vector3(0, 0.22f, 0), new Vector3(0.46f, 0.44f, 0.44f), Skin, 0.08f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Box(new Vector3(side * 0.1f, 0.24f, 0.222f), new Vector3(0.07f, 0.08f, 0.02f), Ink, 0.015f);
            mesh.Box(new Vector3(side * 0.085f, 0.255f, 0.234f), new Vector3(0.022f, 0.026f, 0.01f), Color.White, 0.005f);
            mesh.Box(new Vector3(side * 0.11f, 0.31f, 0.23f), new Vector3(0.13f, 0.045f, 0.04f), BeardShade, 0.015f);
            mesh.Box(new Vector3(side * 0.24f, 0.22f, 0), new Vector3(0.05f, 0.11f, 0.09f), SkinShade, 0.02f);
            mesh.Box(new Vector3(side * 0.17f, 0.16f, 0.215f), new Vector3(0.07f, 0.04f, 0.02f), Color.Hex("#f07a6a"), 0.01f);
        }
        mesh.Box(new Vector3(0, 0.18f, 0.25f), new Vector3(0.1f, 0.09f, 0.07f), SkinShade, 0.03f)
            .Box(new Vector3(0, 0.06f, 0.17f), new Vector3(0.5f, 0.16f, 0.14f), Beard, 0.05f)
            .Box(new Vector3(0, -0.06f, 0.2f), new Vector3(0.36f, 0.16f, 0.12f), Beard, 0.05f)
            .Box(new Vector3(0, -0.16f, 0.22f), new Vector3(0.2f, 0.1f, 0.1f), BeardShade, 0.04f)
            .Box(new Vector3(0, 0.45f, -0.02f), new Vector3(0.48f, 0.08f, 0.46f), Beard, 0.04f)
            .Box(new Vector3(0, 0.22f, -0.22f), new Vector3(0.48f, 0.38f, 0.06f), Beard, 0.03f)
            .Box(new Vector3(0, 0.52f, -0.08f), new Vector3(0.16f, 0.1f, 0.16f), BeardShade, 0.04f);
        return mesh.ToMesh("Giant Head", FigureShadow.Bounds);
    }

    /// <summary>Lids hanging from the brow, unfolded downward by the clips to close the eyes.</summary>
    static FigureMesh Lids()
    {
        var mesh = new FigureMesh();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            mesh.Box(new Vector3(side * 0.1f, -0.04f, 0.236f), new Vector3(0.08f, 0.09f, 0.02f), SkinShade, 0.008f);
        return mesh;
    }

    /// <summary>A mouth in the beard, stretched open by the clips for a roar.</summary>
    static Mesh Mouth() => new FigureMesh().Box(Vector3.Zero, new Vector3(0.12f, 0.03f, 0.02f), Color.Hex("#4a1c18"), 0.01f)
        .ToMesh("Giant Mouth", FigureShadow.None);

    static Mesh Get(string part, Func<Mesh> make)
    {
        var meshes = made.Value;
        if (!meshes.TryGetValue(part, out var mesh)) meshes[part] = mesh = make();
        return mesh;
    }
}
