/*
 * Starts a whole test game and checks the SoundManager the launcher made: that there is one of it,
 * in the kept scene, with its clips taken from the shared SoundBank and its music playing.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Sounds;

public sealed class SoundManagerObjectTests
{
    [Fact]
    public void The_launcher_places_one_sound_manager_that_plays_the_music_in_the_game_scene_with_every_clip_given()
    {
        using var game = TestGame.Start();

        var manager = SoundManager.Instance!;
        Assert.Same(game.World.Scenes.Kept, manager.Object.Scene);
        var managers = new List<SoundManager>();
        // Inactive objects are searched too, so a second manager that was merely switched off
        // would still fail the count.
        game.World.Scenes.FindAll(managers, includeInactive: true);
        Assert.Single(managers);

        var sounds = SoundBank.Shared;
        AudioClip?[] given =
        [
            manager.digging, manager.giantDigging, manager.upgrade_button, manager.button, manager.popup,
            manager.diggingSuccess, manager.collectCoin, manager.collectGem, manager.spin, manager.powerupSuccess,
            manager.tap, manager.spinFinish, manager.ornamentSuccess,
        ];
        // The order must mirror the list above, since the two arrays are compared place by place.
        AudioClip?[] expected =
        [
            sounds.Digging, sounds.GiantDigging, sounds.UpgradeButton, sounds.Button, sounds.Popup, sounds.DiggingSuccess,
            sounds.CollectCoin, sounds.CollectGem, sounds.Spin, sounds.PowerupSuccess, sounds.Tap, sounds.SpinFinish,
            sounds.OrnamentSuccess,
        ];
        Assert.Equal(expected, given);
        // Two fields sharing one clip, or two left null, would pass the comparison above but make
        // the distinct count fall short.
        Assert.Equal(given.Length, given.Distinct().Count());
        Assert.Equal<AudioClip?>(sounds.Birds, manager.birds);
        Assert.Same(sounds.Music, manager.music!.Clip);
        Assert.True(manager.music.IsPlaying && manager.music.Loop);
        Assert.DoesNotContain(game.Errors, e => e.Contains(SoundManager.NoClip, StringComparison.Ordinal));
    }
}
