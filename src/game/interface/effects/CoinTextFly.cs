namespace Mirrowfen.Game;

/// <summary>Text in the 3D scene that shows "+amount" and rises, then tells its caller; it does not fade.</summary>
public sealed class CoinTextFly : Component
{
    /// <summary>The text that shows the amount.</summary>
    public WorldText? textMesh;

    /// <summary>Seconds of the rise.</summary>
    public float flyTime = 1.2f;

    /// <summary>How far it rises, in world units.</summary>
    public float flyDistance = 2;

    /// <summary>Rises from start; a text still rising from an earlier call starts afresh and never calls that one back.</summary>
    public void Fly(SecuredDouble amount, Vector3 start, Action? onComplete)
    {
        Transform.Position = start;
        if (textMesh is not null) textMesh.Content = "+" + amount;
        if (CameraExchange.Instance?.uiCamera is { } camera) Transform.Rotation = camera.Transform.Rotation;
        Object.SetActive(true);
        Tweens.Kill(Transform);
        var rise = Transform.MoveY(start.Y + flyDistance, flyTime).SetEase(Ease.OutQuad);
        if (onComplete is not null) rise.OnComplete(onComplete);
    }
}
