namespace Mirrowfen.Engine;

/// <summary>Plays a clip, with one-shots layered over it, through the world's mixer while it is active.</summary>
public sealed class AudioSource : Component
{
    /// <summary>One-shots that may sound together on one source; a further one replaces the oldest.</summary>
    public const int MaxOneShots = 8;

    readonly List<AudioVoice> oneShots = new(MaxOneShots);
    AudioVoice voice;
    AudioClip? clip;
    bool playing;
    bool paused;
    float volume = 1f;
    float pitch = 1f;

    /// <summary>The clip that Play plays; changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            clip = value;
            playing = false;
            voice = value is null ? default : new AudioVoice(value, 1f);
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; one-shots play at their own volume times this one.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Speed of playback, which raises or lowers the pitch with it; from 1/16 to 16.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Clamp(value, 1f / 16, 16f);
    }

    /// <summary>A muted source plays on without being heard, one-shots included.</summary>
    public bool Mute { get; set; }

    /// <summary>Play the clip each time the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }


    /// <summary>True while the clip plays and the source is not paused; one-shots do not count.</summary>
    public bool IsPlaying => playing && !paused;

    public bool IsPaused => paused;

    /// <summary>One-shots still sounding.</summary>
    public int OneShots => oneShots.Count;

    /// <summary>Seconds into the clip.</summary>
    public double Time
    {
        get => clip is null ? 0 : voice.Position / clip.SampleRate;
        set
        {
            if (clip is null) return;
            voice.Position = Math.Clamp(value * clip.SampleRate, 0, Math.Max(clip.Frames - 1, 0));
        }
    }

    internal Mixer? Mixer { get; set; }

    /// <summary>Resumes a paused source; otherwise plays the clip from its beginning.</summary>
    public void Play()
    {
        if (!CanPlay()) return;
        if (paused)
        {
            paused = false;
            if (playing) return;
        }
        if (clip is null)
        {
            Log.Warn($"{this} has no clip to play.", this);
            return;
        }
        voice.Position = 0;
        playing = true;
    }

    /// <summary>
    /// Plays a clip once over whatever the source plays, at volume times the source's volume. The same clip asked for
    /// again before the next mix joins the one waiting, only a little louder.
    /// </summary>
    public void PlayOneShot(AudioClip shot, float volume = 1f)
    {
        ArgumentNullException.ThrowIfNull(shot);
        if (!CanPlay()) return;
        volume = Math.Clamp(volume, 0f, 1f);
        // Copies that start on one sample add up wave on wave: four workers digging in step would sound four times as
        // loud, and clip. Separate sounds add by their power, so the waiting copy takes the power of both instead.
        for (var i = 0; i < oneShots.Count; i++)
        {
            var waiting = oneShots[i];
            if (waiting.Clip != shot || waiting.Position != 0) continue;
            waiting.Volume = MathF.Sqrt(waiting.Volume * waiting.Volume + volume * volume);
            oneShots[i] = waiting;
            return;
        }
        if (oneShots.Count == MaxOneShots) oneShots.RemoveAt(0);
        oneShots.Add(new AudioVoice(shot, volume));
    }

    /// <summary>Holds the clip and the one-shots where they are, until Play.</summary>
    public void Pause() => paused = true;

    /// <summary>Ends the clip and the one-shots; the next Play starts from the beginning.</summary>
    public void Stop()
    {
        playing = false;
        paused = false;
        voice.Position = 0;
        oneShots.Clear();
    }

    protected internal override void OnEnable()
    {
        Mixer.For(World.Current).Add(this);
        if (PlayOnEnable && clip is not null) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Mixer?.Remove(this);
    }

    // A paused host plays no more frames, so the mixer would not hear of the pause before the sound ran dry.
    protected internal override void OnPause(bool paused)
    {
        if (paused && World.Current.Paused) Mixer?.FadeOut(World.Current);
    }

    /// <summary>Adds this frame's sound to the mix; an empty buffer means that it is not heard but moves on.</summary>
    internal void Mix(Span<float> stereo, int frames, int sampleRate)
    {
        if (paused) return;
        var heard = volume;
        if (Mute || heard <= 0) stereo = [];
        if (playing && clip is not null) playing = voice.Mix(stereo, frames, Step(clip, sampleRate), heard, Loop);
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            if (shot.Mix(stereo, frames, Step(shot.Clip, sampleRate), heard * shot.Volume, loop: false)) oneShots[i] = shot;
            else oneShots.RemoveAt(i);
        }
    }

    double Step(AudioClip played, int sampleRate) => played.SampleRate * (double)pitch / sampleRate;

    bool CanPlay()
    {
        if (IsActiveAndEnabled) return true;
        Log.Warn($"{this} cannot play while it is inactive.", this);
        return false;
    }
}
