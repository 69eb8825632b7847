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
            Volume = 0.4f,
        };
        var birds = new AudioSource { Volume = 0.45f };
        // Set so that the music at its loudest, four workers digging in step and a coin landing together stay below
        // the mixer's knee, where nothing is bent yet.
        var effects = new AudioSource { Volume = 0.7f };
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
