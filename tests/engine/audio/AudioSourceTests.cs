/*
 * Checks what a single source sends to a recording device that runs at 1000 frames a second.
 * Sources are added to an AudioWorld, whose Frame first lets the device play and then steps the
 * world, which fills the queue up to 80 frames again. A change made after a frame is therefore
 * heard only behind the sound already queued, which is why many checks start at AudioWorld.Target.
 */
namespace Mirrowfen.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Each device frame moves on by clipRate / 1000 * pitch samples. A rate of 500 at pitch 1
    /// moves by half a sample, and the value 0.05 lies between the samples 0 and 0.1.
    /// </summary>
    [Theory]
    [InlineData(1000, 1f, new[] { 0f, 0.1f, 0.2f, 0.3f })]
    [InlineData(1000, 2f, new[] { 0f, 0.2f, 0.4f, 0.6f })]
    [InlineData(1000, 0.5f, new[] { 0f, 0.05f, 0.1f, 0.15f })]
    [InlineData(500, 1f, new[] { 0f, 0.05f, 0.1f, 0.15f })]
    [InlineData(2000, 0.5f, new[] { 0f, 0.1f, 0.2f, 0.3f })]
    public void The_clip_is_read_at_its_own_rate_times_the_pitch(int clipRate, float pitch, float[] expected)
    {
        using var audio = new AudioWorld();
        var rising = new AudioClip("rising", [.. Enumerable.Range(0, 20).Select(i => i / 10f)], clipRate);
        audio.Add(new AudioSource { Clip = rising, Pitch = pitch, PlayOnEnable = true });
        audio.Frame();
        Assert.Equal(expected, audio.Device.LeftFrom(0, 4), (a, b) => Math.Abs(a - b) < 1e-6);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_channels_and_a_mono_clip_plays_on_both()
    {
        using var audio = new AudioWorld();
        var wide = new AudioClip("wide", [0.1f, -0.2f, 0.3f, -0.4f], AudioWorld.Rate, channels: 2);
        audio.Add(new AudioSource { Clip = wide, PlayOnEnable = true });
        audio.Add(new AudioSource { Clip = AudioWorld.Clip(0.05f, 0.05f, 0.05f), PlayOnEnable = true });
        audio.Frame();
        // The mono clip adds 0.05 to both sides: 0.1 + 0.05 on the left and -0.2 + 0.05 on the
        // right. It is one frame longer than the stereo clip, so the third frame holds it alone.
        Assert.Equal([0.15f, 0.35f, 0.05f], audio.Device.LeftFrom(0, 3), (a, b) => Math.Abs(a - b) < 1e-6);
        Assert.Equal(-0.15f, audio.Device.Right(0), 6);
        Assert.Equal(-0.35f, audio.Device.Right(1), 6);
    }

    [Fact]
    public void A_paused_source_holds_its_place_and_play_resumes_it()
    {
        using var audio = new AudioWorld();
        var clip = new AudioClip("long", [.. Enumerable.Range(0, 1000).Select(i => i / 1000f)], AudioWorld.Rate);
        var source = audio.Add(new AudioSource { Clip = clip, PlayOnEnable = true });
        audio.Frame();
        source.Pause();
        audio.Frame(0.05);
        Assert.True(source.IsPaused);
        Assert.False(source.IsPlaying);
        source.Play();
        audio.Frame(0.05);
        // The first frame queued samples 0 to 79. The paused frame refills the 50 frames played
        // with silence, and the next one goes on from sample 80 at full level.
        Assert.All(audio.Device.LeftFrom(AudioWorld.Target, 50), s => Assert.Equal(0f, s));
        Assert.Equal(clip.Samples[AudioWorld.Target..(AudioWorld.Target + 50)],
            audio.Device.LeftFrom(AudioWorld.Target + 50, 50));
    }

    [Fact]
    public void Enabling_plays_from_the_start_and_disabling_stops_everything()
    {
        using var audio = new AudioWorld();
        var source = audio.Add(new AudioSource { Clip = AudioWorld.Flat(1000, 0.1f), PlayOnEnable = true });
        source.PlayOneShot(AudioWorld.Flat(1000, 0.1f));
        Assert.True(source.IsPlaying);
        audio.Frame();
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.OneShots);
        Assert.Equal(0, audio.Mixer.SourceCount);
        audio.Frame(0.04);
        Assert.All(audio.Device.LeftFrom(AudioWorld.Target, 40), s => Assert.Equal(0f, s));
        source.Object.SetActive(true);
        // Read before another frame is mixed, so the zero comes from enabling and not from
        // playback.
        Assert.Equal(0, source.Time);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void One_shots_beyond_the_limit_replace_the_oldest()
    {
        using var audio = new AudioWorld();
        var source = audio.Add(new AudioSource());
        // Flat makes a new clip at each call, so these stay separate voices and are not merged as
        // copies of one clip.
        for (var i = 0; i < AudioSource.MaxOneShots + 3; i++) source.PlayOneShot(AudioWorld.Flat(10, 0.01f));
        audio.Frame();
        Assert.Equal(AudioSource.MaxOneShots * 0.01f, audio.Device.Left(0), 6);
        // The clips last 10 frames, so they end within the 80 mixed at once.
        Assert.Equal(0, source.OneShots);
    }

    [Fact]
    public void One_clip_asked_for_four_times_before_a_mix_sounds_twice_as_loud_and_a_later_copy_layers_over_it()
    {
        using var audio = new AudioWorld();
        var source = audio.Add(new AudioSource { Volume = 0.5f });
        var shot = AudioWorld.Flat(200, 0.1f);
        for (var i = 0; i < 4; i++) source.PlayOneShot(shot);
        source.PlayOneShot(AudioWorld.Flat(200, 0.01f));
        audio.Frame();
        Assert.Equal(2, source.OneShots);
        // Four copies at 0.1 * 0.5 sound as 0.1, twice one copy, and count as a single one-shot.
        // The other clip adds 0.01 * 0.5.
        Assert.Equal(0.1f + 0.005f, audio.Device.Left(0), 5);

        source.PlayOneShot(shot, 0.5f);
        // The index of the next frame to be queued. Both 200-frame clips still sound there, and
        // the new copy adds 0.1 * 0.5 * 0.5 = 0.025 without being merged into the earlier ones.
        var first = audio.Device.Frames;
        audio.Frame();
        Assert.Equal(0.1f + 0.005f + 0.025f, audio.Device.Left(first), 5);
    }
}
