namespace OrvanExtra;

/// <summary>The one player of one-shot sounds, on an object of its own that outlives scene loads.</summary>
public sealed class AudioPlayer : Component
{
    static readonly PerWorld<AudioPlayer?> _player = new(() => null);

    public AudioSource? oneShotSource;

    /// <summary>The player, made on first use or after it was destroyed.</summary>
    public static AudioPlayer Player
    {
        get
        {
            if (_player.Value is { IsDestroyed: false } player) return player;
            var holder = new SceneObject("AudioPlayer");
            player = holder.Add(new AudioPlayer());
            player.oneShotSource = holder.Add(new AudioSource());
            World.Current.Scenes.Active.Add(holder);
            holder.KeepAcrossLoads();
            _player.Value = player;
            return player;
        }
    }

    /// <summary>Plays the clip once at the volume scale, over any one-shots still sounding.</summary>
    public void PlayOneShot(AudioClip? clip, float volScale = 1)
    {
        if (clip is null)
        {
            Log.Warn("No audio clip", this);
            return;
        }
        oneShotSource?.PlayOneShot(clip, volScale);
    }
}
