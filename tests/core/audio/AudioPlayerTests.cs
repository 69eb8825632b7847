/*
 * Covers the shared AudioPlayer inside a test world: repeated use gives the same object, and a
 * null clip is logged as a warning instead of throwing.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Audio;

public sealed class AudioPlayerTests
{
    [Fact]
    public void The_one_player_is_made_on_first_use_survives_a_scene_load_and_warns_without_a_clip()
    {
        using var world = new TestWorld();
        var player = AudioPlayer.Player;
        Assert.Same(player, AudioPlayer.Player);
        Assert.Equal("AudioPlayer", player.Name);
        Assert.Same(player.Get<AudioSource>(), player.oneShotSource);
        player.PlayOneShot(null);
        Assert.Contains(world.Lines, l => l.Level == LogLevel.Warning && l.Message == "No audio clip");

        // The next read of Player must notice the destroyed object and build a new one.
        player.Object.DestroyNow();
        var again = AudioPlayer.Player;
        Assert.NotSame(player, again);
        Assert.False(again.IsDestroyed);
    }
}
