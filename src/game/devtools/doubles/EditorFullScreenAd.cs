namespace Mirrowfen.Game;

/// <summary>
/// The shared run of the full-screen advertisement doubles: a random photo fades in, a bar empties over the ad's
/// length, and the game underneath stands still, as a phone holds a game under an ad, until the double is done.
/// </summary>
public abstract class EditorFullScreenAd : Component
{
    public FadeGroup? canvasGroup;
    public Image? background;
    public Image? indicator;

    /// <summary>Seconds left, shown beside the indicator.</summary>
    public Text? countdown;

    public float fadeDuration = 0.2f;
    public float adDuration = 5;
    public string imageTags = "landscape,nature";

    Sprite? ownArt;
    bool holding;
    float heldScale = 1;

    /// <summary>Whether the double is up and holding the game.</summary>
    public bool Showing => holding;

    /// <summary>Starts a photo download for the next show.</summary>
    public void DownloadNewImage()
    {
        if (World.IsRunning) Flickr.Download(imageTags);
    }

    protected override void OnDestroyed() => Release();

    /// <summary>Puts the double up with the newest photo and runs it.</summary>
    protected void Begin()
    {
        Object.SetActive(true);
        StopAllRoutines();
        Hold();
        if (indicator is not null) indicator.FillAmount = 1;
        if (background is not null)
        {
            ownArt ??= background.Sprite;
            if (Flickr.Current is { } photo)
            {
                Log.InfoFormat("Flickr Texture {0}, {1}", photo.Width, photo.Height);
                background.Sprite = PictureFile.WholeSprite(photo);
            }
            else background.Sprite = ownArt;
        }
        StartRoutine(Run());
        DownloadNewImage();
    }

    /// <summary>Takes the double down and lets the game go on.</summary>
    protected void End()
    {
        StopAllRoutines();
        Release();
        Object.SetActive(false);
    }

    /// <summary>Runs when the indicator has emptied.</summary>
    protected abstract void OnTimeUp();

    IEnumerator<Wait> Run()
    {
        yield return Wait.ForRoutine(StartRoutine(DoubleFade.In(canvasGroup, fadeDuration)));
        var elapsed = 0f;
        while (elapsed <= adDuration)
        {
            var left = adDuration <= 0 ? 0 : 1 - elapsed / adDuration;
            if (indicator is not null) indicator.FillAmount = left;
            if (countdown is not null) countdown.Content = $"{MathF.Ceiling(left * adDuration):0} s";
            yield return Wait.Frame;
            elapsed += World.Current.Time.UnscaledDelta;
        }
        if (indicator is not null) indicator.FillAmount = 0;
        if (countdown is not null) countdown.Content = "Done";
        OnTimeUp();
    }

    void Hold()
    {
        if (holding) return;
        holding = true;
        var world = World.Current;
        heldScale = world.Time.Scale;
        world.Time.Scale = 0;
        world.Input.KeysHeldBack = true;
        world.SignalPause(true);
    }

    void Release()
    {
        if (!holding) return;
        holding = false;
        var world = World.Current;
        world.Time.Scale = heldScale;
        world.Input.KeysHeldBack = false;
        world.SignalPause(false);
    }
}
