using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The sound manager with its three channels and every clip of the game.</summary>
public static class SoundManagerObject
{
    public static SceneObject Build()
    {
        var sounds = SoundBank.Shared;
        var music = new AudioSource
        {
            Clip = sounds.Music,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0.45f,
            Group = Mixer.Music,
        };
        // The birds follow the music switch, so they share its group.
        var birds = new AudioSource { Volume = 0.5f, Group = Mixer.Music };
        var effects = new AudioSource { Volume = 0.8f, Group = Mixer.Effects };
        return new SceneObject("SoundManager").With(new SoundManager
        {
            music = music,
            sfx = effects,
            birdSfx = birds,
            digging = sounds.Digging,
            giantDigging = sounds.GiantDigging,
            upgrade_button = sounds.UpgradeButton,
            button = sounds.Button,
            popup = sounds.Popup,
            diggingSuccess = sounds.DiggingSuccess,
            collectCoin = sounds.CollectCoin,
            collectGem = sounds.CollectGem,
            spin = sounds.Spin,
            powerupSuccess = sounds.PowerupSuccess,
            tap = sounds.Tap,
            spinFinish = sounds.SpinFinish,
            ornamentSuccess = sounds.OrnamentSuccess,
            birds = [.. sounds.Birds],
        }).Children(
            new SceneObject("Music").With(music),
            new SceneObject("Effects").With(effects),
            new SceneObject("Birds").With(birds));
    }
}
