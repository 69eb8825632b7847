namespace Mirrowfen.Game;

/// <summary>Interface text that shows "+amount", rises and fades out, then tells its caller.</summary>
public sealed class UICoinTextFly : Component
{
    /// <summary>The text that shows the amount.</summary>
    public Text? coinText;

    /// <summary>Seconds of the rise.</summary>
    public float flyTime = 0.8f;

    /// <summary>How far it rises, in world units.</summary>
    public float flyDistance = 100;

    float elapsed;
    Color shade;

    /// <summary>Rises from start; a text still rising from an earlier call starts afresh and never calls that one back.</summary>
    public void Fly(SecuredDouble amount, Vector3 start, Action? onComplete)
    {
        Transform.Position = start;
        if (coinText is not null) coinText.Content = "+" + amount;
        if (CameraExchange.Instance?.uiCamera is { } camera) Transform.Rotation = camera.Transform.Rotation;
        Object.SetActive(true);
        shade = coinText?.Color ?? Color.White;
        elapsed = 0;
        Tweens.Kill(Transform);
        var rise = Transform.MoveY(start.Y + flyDistance, flyTime).SetEase(Ease.OutQuad).OnUpdate(Fade);
        if (onComplete is not null) rise.OnComplete(onComplete);
    }

    void Fade()
    {
        elapsed += World.Current.Time.Delta;
        if (coinText is not null) coinText.Color = shade.WithAlpha(1 - elapsed / flyTime);
    }
}
