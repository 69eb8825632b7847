using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The game's one sound player: music, effects and bird channels muted by the player's switches, the named one-shots
/// of game events and a random bird ambience. The first instance lives for the whole run; a later copy removes itself.
/// </summary>
public sealed class SoundManager : Component
{
    public const string NoClip = "No audio clip!!!";

    static readonly PerWorld<SoundManager?> instance = new(() => null);

    /// <summary>The music channel; its clip and looping are authored, and it is only muted and unmuted here.</summary>
    public AudioSource? music;

    /// <summary>The channel of every one-shot of a game event.</summary>
    public AudioSource? sfx;

    public AudioSource? birdSfx;

    public AudioClip? digging;
    public AudioClip? giantDigging;
    public AudioClip? upgrade_button;
    public AudioClip? button;
    public AudioClip? popup;
    public AudioClip? diggingSuccess;
    public AudioClip? collectCoin;
    public AudioClip? collectGem;
    public AudioClip? spin;
    public AudioClip? powerupSuccess;
    public AudioClip? tap;
    public AudioClip? spinFinish;
    public AudioClip? ornamentSuccess;

    /// <summary>Bird calls, each sung on a timer of its own.</summary>
    public AudioClip?[] birds = [];

    /// <summary>
    /// The kept instance, else the first one the scenes hold, which from then on survives scene loads; none when no
    /// scene holds one.
    /// </summary>
    public static SoundManager? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } kept) return kept;
            var found = World.Current.Scenes.FindFirst<SoundManager>();
            if (found is null) return null;
            KeepRoot(found.Object);
            return instance.Value = found;
        }
    }

    /// <summary>Mutes the music and the birds when music is off, and the effects when effects are off.</summary>
    public void ToggleOnOff()
    {
        var musicOn = Settings.MusicEnabled;
        SetMute(music, !musicOn);
        SetMute(birdSfx, !musicOn);
        SetMute(sfx, !Settings.SfxEnabled);
    }

    public void MuteAll()
    {
        SetMute(music, true);
        SetMute(sfx, true);
        SetMute(birdSfx, true);
    }

    public void ResumeAll() => ToggleOnOff();

    /// <summary>Plays the clip once on the effects channel, over whatever else it plays.</summary>
    public void PlaySfx(AudioClip? clip) => PlayOnce(sfx, clip);

    public void PlayBirdSfx(AudioClip? clip) => PlayOnce(birdSfx, clip);

    /// <summary>Loops the clip on the music channel from its start.</summary>
    public void PlayMusic(AudioClip? clip)
    {
        if (clip is null)
        {
            Log.Error(NoClip, this);
            return;
        }
        if (music is null) return;
        music.Clip = clip;
        music.Loop = true;
        music.Play();
    }

    /// <summary>Starts a further bird ambience beside the one that runs from the start.</summary>
    public void PlayBirdSound() => StartRoutine(SingBirds());

    public void PlayNormalDigging() => PlaySfx(digging);

    public void PlayGiantDigging() => PlaySfx(giantDigging);

    public void PlayCoindSound() => PlaySfx(collectCoin);

    public void PlayGemSound() => PlaySfx(collectGem);

    public void PlayUpgradeButtonSound() => PlaySfx(upgrade_button);

    public void PlayPopupSound() => PlaySfx(popup);

    public void PlayButtonSound() => PlaySfx(button);

    public void PlaySpinSound() => PlaySfx(spin);

    public void PlayPowerupSound() => PlaySfx(powerupSuccess);

    public void PlayTapSound() => PlaySfx(tap);

    public void PlaySpinFinishSound() => PlaySfx(spinFinish);

    public void PlayDiggingSuccess() => PlaySfx(diggingSuccess);

    public void PlayOrnamentSuccess() => PlaySfx(ornamentSuccess);

    protected override void OnCreated()
    {
        if (Instance != this)
        {
            // Deactivated first, so that the copy's channels never sound and its ambience never starts in the frame
            // before it goes.
            Object.SetActive(false);
            Object.Destroy();
            return;
        }
        ToggleOnOff();
    }

    protected override void OnStart() => StartRoutine(SingBirds());

    // Each bird keeps its own clock: the first call comes within a second to the longest wait after the start, and
    // then every shortest to longest wait of game time.
    IEnumerator<Wait> SingBirds()
    {
        var config = GameConfig.Instance;
        var shortest = config.birdMinTime;
        var longest = config.birdMaxTime;
        var calls = birds;
        var elapsed = new float[calls.Length];
        var waits = new float[calls.Length];
        for (var i = 0; i < calls.Length; i++) waits[i] = Dice.Shared.Range(1f, longest);
        while (true)
        {
            var step = World.Current.Time.Delta;
            for (var i = 0; i < calls.Length; i++)
            {
                elapsed[i] += step;
                if (elapsed[i] <= waits[i]) continue;
                PlayBirdSfx(calls[i]);
                elapsed[i] = 0;
                waits[i] = Dice.Shared.Range(shortest, longest);
            }
            yield return Wait.Frame;
        }
    }

    void PlayOnce(AudioSource? channel, AudioClip? clip)
    {
        if (clip is null)
        {
            Log.Error(NoClip, this);
            return;
        }
        channel?.PlayOneShot(clip);
    }

    static void SetMute(AudioSource? channel, bool mute)
    {
        if (channel is not null) channel.Mute = mute;
    }

    // Only a root object survives loads, so the manager's topmost ancestor is the one kept.
    static void KeepRoot(SceneObject target)
    {
        while (target.Parent is { } parent) target = parent;
        target.KeepAcrossLoads();
    }
}
