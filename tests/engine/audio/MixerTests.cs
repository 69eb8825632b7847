/*
 * Checks the mixed output of whole worlds, frame by frame, as a recording device receives it. An
 * audio frame plays part of the queue and the mixer then fills it up to Target again, so the tests
 * track both the frames queued so far and those already played. Pauses, resumes, dry queues and
 * master volume changes run through a ramp of Fade frames. The last tests cover allocation, a
 * world without a device and the replacement of one mixer by another.
 */
namespace Mirrowfen.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Seven distinct values, and 80 is no multiple of 7, so a loop that restarted with each refill
    /// would give wrong samples.
    /// </summary>
    static readonly float[] Ramp = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f];

    [Theory]
    [InlineData(1f, 1f, false, 1f)]
    [InlineData(0.5f, 1f, false, 0.5f)]
    [InlineData(1f, 0.25f, false, 0.25f)]
    [InlineData(0.5f, 0.4f, false, 0.2f)]
    [InlineData(1f, 1f, true, 0f)]
    public void A_clip_plays_once_at_its_volume_times_the_master_then_ends(float volume, float master, bool mute, float gain)
    {
        using var audio = new AudioWorld();
        // Set before the first mix, the master volume holds from the first sample; a change during
        // play glides instead.
        audio.Mixer.MasterVolume = master;
        var clip = AudioWorld.Clip(Ramp);
        var source = audio.Add(new AudioSource { Clip = clip, Volume = volume, Mute = mute });
        source.Play();
        audio.Frame();
        Assert.Equal(AudioWorld.Target, audio.Device.Frames);
        for (var i = 0; i < AudioWorld.Target; i++)
        {
            var expected = i < Ramp.Length ? Ramp[i] * gain : 0f;
            Assert.Equal(expected, audio.Device.Left(i), 6);
            Assert.Equal(expected, audio.Device.Right(i), 6);
        }
        // The source has ended as soon as its 7 samples are mixed, although the device has not
        // played them yet.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_on_without_a_seam_over_uneven_frames_and_fades_back_in_after_the_device_ran_dry()
    {
        using var audio = new AudioWorld();
        var source = audio.Add(new AudioSource { Clip = AudioWorld.Clip(Ramp), Loop = true });
        source.Play();
        var played = 0;
        var resumed = new List<int>();
        // The lengths of 0.25, 0.1 and 1.5 s outlast the 80 queued frames, so the device runs dry
        // three times. The zero length checks that a full queue is not filled further.
        foreach (var seconds in new[] { 1 / 60.0, 1 / 30.0, 0.25, 0.001, 0, 0.1, 1 / 144.0, 1.5, 1 / 60.0 })
        {
            var heard = (int)Math.Round(seconds * AudioWorld.Rate);
            // Frames is read before the refill, so it is the index of the first sample after the
            // gap. The very first fill is left out, since it starts without a fade.
            if (audio.Device.Frames > 0 && heard >= audio.Device.QueuedFrames) resumed.Add(audio.Device.Frames);
            // A device cannot play more than is queued, so the rest of a long frame is silence
            // that uses up no samples of the loop.
            played += Math.Min(audio.Device.QueuedFrames, heard);
            audio.Frame(seconds);
            Assert.Equal(AudioWorld.Target, audio.Device.QueuedFrames);
            Assert.Equal(played + AudioWorld.Target, audio.Device.Frames);
        }
        Assert.Equal(3, resumed.Count);
        for (var i = 0; i < audio.Device.Frames; i++)
        {
            // Counts the frames since the fade that covers i, or gives Fade when there is none.
            // The gain then runs 1/10, 2/10 up to 1 and stays there. Single relies on the fades
            // not overlapping, which holds because at least 80 frames lie between two gaps.
            var since = resumed.Select(r => i - r).Where(d => d is >= 0 and < Fade).DefaultIfEmpty(Fade).Single();
            Assert.Equal(Ramp[i % Ramp.Length] * Math.Min(since + 1, Fade) / Fade, audio.Device.Left(i), 6);
        }
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_layers_over_the_clip_across_frames_and_ends()
    {
        using var audio = new AudioWorld();
        var source = audio.Add(new AudioSource { Clip = AudioWorld.Flat(10, 0.1f), Loop = true, Volume = 0.5f });
        source.Play();
        source.PlayOneShot(AudioWorld.Flat(100, 0.4f), volume: 0.5f);
        audio.Frame();
        // The first frame mixes 80 of the shot's 100 frames; the second mixes 50 more and ends it.
        // The source's volume applies to the shot as well: 0.4 * 0.5 * 0.5 = 0.1.
        Assert.Equal(1, source.OneShots);
        audio.Frame(0.05);
        Assert.Equal(0, source.OneShots);
        Assert.All(audio.Device.LeftFrom(0, 100), s => Assert.Equal(0.05f + 0.1f, s, 6));
        Assert.All(audio.Device.LeftFrom(100, audio.Device.Frames - 100), s => Assert.Equal(0.05f, s, 6));
    }

    /// <summary>Frames of the fade at a pause, a resume or a change of the master volume, at the test rate.</summary>
    const int Fade = 10;

    [Fact]
    public void A_pause_queues_one_short_fade_to_silence_and_the_sound_fades_back_in_where_the_fade_ended()
    {
        using var audio = new AudioWorld();
        audio.Add(new AudioSource { Clip = AudioWorld.Flat(1, 0.5f), Loop = true, PlayOnEnable = true });
        audio.Frame();
        // A paused window plays no frame: the fade is queued as the pause is told.
        audio.World.SetPaused(true);
        Assert.Equal(AudioWorld.Target + Fade, audio.Device.Frames);
        // These frames let the device drain the 90 queued frames while the paused world adds none.
        audio.Frame(0.05);
        audio.Frame(0.5);
        Assert.Equal(AudioWorld.Target + Fade, audio.Device.Frames);
        Assert.Equal(0, audio.Device.QueuedFrames);
        audio.World.SetPaused(false);
        audio.Frame();
        Assert.Equal(2 * AudioWorld.Target + Fade, audio.Device.Frames);

        // The fade out starts one step down, at 0.45, and ends on 0; the fade in starts at 0.05
        // and ends on the full 0.5. The clip is one repeated sample, so a change in level can only
        // come from the gain.
        float[] fadeOut = [.. Enumerable.Range(1, Fade).Select(i => 0.5f * (Fade - i) / Fade)];
        float[] fadeIn = [.. Enumerable.Range(1, Fade).Select(i => 0.5f * i / Fade)];
        var heard = audio.Device.LeftFrom(0, audio.Device.Frames);
        Assert.All(heard[..AudioWorld.Target], s => Assert.Equal(0.5f, s, 6));
        Assert.Equal(fadeOut, heard[AudioWorld.Target..(AudioWorld.Target + Fade)], new Near());
        Assert.Equal(fadeIn, heard[(AudioWorld.Target + Fade)..(AudioWorld.Target + 2 * Fade)], new Near());
        Assert.All(heard[(AudioWorld.Target + 2 * Fade)..], s => Assert.Equal(0.5f, s, 6));
    }

    [Fact]
    public void A_loop_paused_and_resumed_goes_on_from_where_its_fade_ended()
    {
        using var audio = new AudioWorld();
        var source = audio.Add(new AudioSource { Clip = AudioWorld.Clip(Ramp), Loop = true, PlayOnEnable = true });
        audio.Frame();
        audio.World.SetPaused(true);
        audio.Frame(0.5);
        audio.World.SetPaused(false);
        var first = audio.Device.Frames;
        audio.Frame();
        // The fades read on through the loop: 80 frames before the pause, 10 fading out and 10
        // fading in make position 100, and 100 % 7 = 2 gives 0.3 at full level.
        Assert.Equal(Ramp[(AudioWorld.Target + Fade + Fade) % Ramp.Length], audio.Device.Left(first + Fade), 6);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_new_master_volume_is_reached_by_a_short_glide()
    {
        using var audio = new AudioWorld();
        audio.Add(new AudioSource { Clip = AudioWorld.Flat(1, 0.5f), Loop = true, PlayOnEnable = true });
        audio.Frame();
        audio.Mixer.MasterVolume = 0;
        audio.Frame(0.05);
        // The 80 frames queued before the change keep the old volume, so the glide starts right
        // behind them.
        var glide = audio.Device.LeftFrom(AudioWorld.Target, 50);
        Assert.Equal([.. Enumerable.Range(1, Fade).Select(i => 0.5f * (Fade - i) / Fade)], glide[..Fade], new Near());
        Assert.All(glide[Fade..], s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_loud_sum_is_bent_below_full_scale_alike_on_both_sides()
    {
        using var audio = new AudioWorld();
        foreach (var level in new[] { 0.4f, 0.4f, 0.4f })
            audio.Add(new AudioSource { Clip = AudioWorld.Flat(AudioWorld.Target, level), PlayOnEnable = true });
        // The three clips sum to 1.2. For the first 40 frames this one turns the sum into -1.2, so
        // the same size is bent on both sides of zero and must give mirrored results.
        audio.Add(new AudioSource { Clip = AudioWorld.Flat(40, -2.4f), PlayOnEnable = true });
        audio.Frame();
        var bent = audio.Device.Left(40);
        Assert.InRange(bent, 0.95f, 0.999f);
        Assert.All(audio.Device.LeftFrom(0, 40), s => Assert.Equal(-bent, s));
        Assert.All(audio.Device.LeftFrom(40, 40), s => Assert.Equal(bent, s));
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        using var audio = new AudioWorld();
        var shot = AudioWorld.Flat(30, 0.2f);
        var ramp = AudioWorld.Clip(Ramp);
        var music = audio.Add(new AudioSource { Clip = ramp, Loop = true, PlayOnEnable = true });
        audio.Add(new AudioSource { Clip = AudioWorld.Flat(5000, 0.1f), Pitch = 1.3f, PlayOnEnable = true });
        var mixer = audio.Mixer;
        // Warms the mixer up, so that what is allocated on first use falls outside the
        // measurement.
        for (var i = 0; i < 20; i++)
        {
            music.PlayOneShot(shot);
            audio.Frame();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            if (i % 7 == 0) music.PlayOneShot(shot);
            audio.Device.Play(i % 3 == 0 ? 0.04 : 0.01);
            // Ticks the mixer directly, so that the rest of a world step is not measured. The
            // uneven lengths vary how much is mixed, and one-shots start and end along the way.
            mixer.Tick(audio.World);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Without_a_device_the_sources_move_on_by_real_time()
    {
        using var world = new TestWorld();
        var source = new AudioSource { Clip = new AudioClip("half a second", new float[500], 1000), PlayOnEnable = true };
        world.Add(new SceneObject("speaker").With(source));
        // 27 steps make 0.45 s of the half-second clip; four more make about 0.52 s, past its end.
        world.Step(27, 1.0 / 60);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.45, source.Time, 2);
        world.Step(4, 1.0 / 60);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_mixer_that_replaces_another_takes_over_the_sources_already_playing()
    {
        using var audio = new AudioWorld();
        audio.Add(new AudioSource { Clip = AudioWorld.Flat(AudioWorld.Target, 0.3f), PlayOnEnable = true });
        // Added after the source began to play, so the source has to be handed over. A level of
        // 0.3 also shows that it is mixed once; two mixers sounding together would give 0.6.
        var replacement = audio.World.AddSystem(new Mixer());
        audio.Frame();
        Assert.Equal(1, replacement.SourceCount);
        Assert.All(audio.Device.LeftFrom(0, AudioWorld.Target), s => Assert.Equal(0.3f, s));
    }
}
