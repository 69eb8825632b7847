namespace Mirrowfen.Content;

/// <summary>The tools in a worker's fist, in the space of its grip: the handle runs down from the fist along −y.</summary>
static class WorkerTools
{
    public static FigureMesh Shovel() => new FigureMesh()
        .Box(new Vector3(0, 0.1f, 0), new Vector3(0.12f, 0.04f, 0.045f), WorkerColors.Wood, 0.015f)
        .Box(new Vector3(0, -0.14f, 0), new Vector3(0.045f, 0.5f, 0.045f), WorkerColors.Wood, 0.015f)
        .Box(new Vector3(0, -0.38f, 0), new Vector3(0.07f, 0.05f, 0.05f), WorkerColors.Iron, 0.01f)
        .Box(new Vector3(0, -0.49f, 0), new Vector3(0.18f, 0.2f, 0.03f), WorkerColors.Iron, 0.012f)
        .Box(new Vector3(0, -0.605f, 0), new Vector3(0.13f, 0.04f, 0.03f), WorkerColors.Steel, 0.012f);

    /// <summary>A pick whose two points curve back toward the fist, so that either end strikes.</summary>
    public static FigureMesh Pickaxe() => new FigureMesh()
        .Box(new Vector3(0, -0.16f, 0), new Vector3(0.045f, 0.58f, 0.045f), WorkerColors.Wood, 0.015f)
        .Box(new Vector3(0, -0.45f, 0), new Vector3(0.075f, 0.085f, 0.11f), WorkerColors.Iron, 0.015f)
        .Box(new Vector3(0, -0.44f, 0.13f), new Vector3(0.055f, 0.065f, 0.16f), WorkerColors.Iron, 0.012f)
        .Box(new Vector3(0, -0.44f, -0.13f), new Vector3(0.055f, 0.065f, 0.16f), WorkerColors.Iron, 0.012f)
        .Box(new Vector3(0, -0.405f, 0.235f), new Vector3(0.04f, 0.06f, 0.07f), WorkerColors.Steel, 0.01f)
        .Box(new Vector3(0, -0.405f, -0.235f), new Vector3(0.04f, 0.06f, 0.07f), WorkerColors.Steel, 0.01f);

    /// <summary>How far from the fist a tool strikes: where the dust and the sparks of a hit start.</summary>
    public const float Reach = 0.5f;
}
