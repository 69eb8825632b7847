/*
 * Plays sound through SDL without needing a sound card, and checks that a missing driver falls
 * back to silence. Each test picks its driver by a hint, which has to be set before OpenOrSilent
 * and is reset in a finally block, because hints hold for the whole process.
 */
using SDL;
using static SDL.SDL3;

namespace Mirrowfen.Desktop.Tests;

public sealed class SdlAudioTests : IDisposable
{
    readonly string file = Path.Combine(Path.GetTempPath(), $"mirrowfen-audio-{Guid.NewGuid():N}.raw");

    [Fact]
    public void Queued_stereo_samples_reach_the_device()
    {
        // SDL's disk driver plays into a file, at the pace of a real device.
        Override(SDL_HINT_AUDIO_DRIVER, "disk");
        Override(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        var audio = SdlAudio.OpenOrSilent();
        try
        {
            var sdl = Assert.IsType<SdlAudio>(audio);
            Assert.Equal("disk", sdl.Driver);
            Assert.Equal(44100, audio.SampleRate);
            var tone = new float[4410 * 2];
            // Samples alternate left and right, so the whole division i / 2 gives both channels of
            // a frame the same value. The 4410 frames last a tenth of a second.
            for (var i = 0; i < tone.Length; i++) tone[i] = 0.5f * MathF.Sin(2 * MathF.PI * 440 * (i / 2) / 44100f);
            audio.Queue(tone);
            Assert.InRange(audio.QueuedFrames, 1, 4410);
            // The deadline makes a stalled device fail the next assertion instead of hanging the
            // run.
            var deadline = DateTime.UtcNow.AddSeconds(5);
            while (audio.QueuedFrames > 0 && DateTime.UtcNow < deadline) Thread.Sleep(10);
            Assert.Equal(0, audio.QueuedFrames);
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        }

        var written = File.ReadAllBytes(file);
        var samples = new float[written.Length / 4];
        Buffer.BlockCopy(written, 0, samples, 0, samples.Length * 4);
        // The tone peaks at 0.5, so silence or a changed volume falls outside the range.
        Assert.InRange(samples.Max(MathF.Abs), 0.45f, 0.55f);
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_silently()
    {
        Override(SDL_HINT_AUDIO_DRIVER, "no-such-driver");
        try
        {
            var audio = SdlAudio.OpenOrSilent();
            Assert.IsType<SilentAudio>(audio);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }
    }

    /// <summary>Sets a hint over the environment's variable of the same name, which a plain hint does not override.</summary>
    static void Override(ReadOnlySpan<byte> name, string value) =>
        SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    /// <summary>
    /// File.Delete does nothing when the file is missing, as after the silent test.
    /// </summary>
    public void Dispose() => File.Delete(file);
}
