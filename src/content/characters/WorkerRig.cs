namespace Mirrowfen.Content;

/// <summary>What the worker's components are wired to once its figure is built.</summary>
sealed record WorkerRig(
    SceneObject Model,
    MeshRenderer Body,
    Material Shirt,
    Material SleepingShirt,
    SceneObject Shovel,
    SceneObject LeftPickaxe,
    SceneObject RightPickaxe,
    SceneObject Head,
    SceneObject StrikePoint);
