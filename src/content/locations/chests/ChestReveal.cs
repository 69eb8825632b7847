namespace Mirrowfen.Content;

/// <summary>The reveal of a chest as the eye takes it: its models hop up out of the hole and settle, once.</summary>
public sealed class ChestReveal : Component
{
    /// <summary>The chest's models.</summary>
    public Transform? ores;

    protected override void OnEnable()
    {
        if (ores is null) return;
        Tweens.Kill(ores.Object);
        ores.LocalScale = new Vector3(0.6f, 1.35f, 0.6f);
        ores.ScaleTo(1, 0.45f).SetEase(Ease.OutBack).SetTarget(ores.Object);
    }
}
