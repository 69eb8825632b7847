using CsCheck;

namespace Mirrowfen.Game.Tests.Interface.Sound;

public sealed class BirdAmbienceTests
{
    /// <summary>Levels that add up without ambiguity when two birds call in one frame.</summary>
    static readonly float[] Levels = [0.05f, 0.1f, 0.2f];

    [Fact]
    public void Each_bird_first_calls_within_a_second_to_the_longest_wait_and_then_within_the_configured_waits()
    {
        Gen.Int[1, 100_000].Sample(seed =>
        {
            using var stage = new SoundStage(seed, birdMinTime: 2, birdMaxTime: 15);
            stage.Place(SoundStage.Manager(birds: [.. Levels.Select((level, i) => Impulse($"bird {i}", level))]));
            for (var frame = 0; frame < 120 * 60; frame++) stage.Frame();

            var calls = Calls(stage.Speaker);
            for (var bird = 0; bird < Levels.Length; bird++)
            {
                var times = calls[bird];
                Assert.True(times.Count >= 120 / 15, $"bird {bird} called {times.Count} times");
                Assert.InRange(times[0], 1, 15 + SoundStage.FrameSeconds);
                foreach (var (earlier, later) in times.Zip(times.Skip(1)))
                    Assert.InRange(later - earlier, 2 - 1e-9, 15 + SoundStage.FrameSeconds + 1e-9);
            }
            Assert.Empty(stage.Errors);
        }, iter: 12, threads: 1);
    }

    [Theory]
    [InlineData(false, 14)]
    [InlineData(true, 29)]
    public void A_further_ambience_sings_beside_the_first(bool further, int calls)
    {
        using var stage = new SoundStage(birdMinTime: 2, birdMaxTime: 2);
        var manager = stage.Place(SoundStage.Manager(birds: [Impulse("bird", 0.05f)]));
        if (further) manager.PlayBirdSound();
        for (var frame = 0; frame < 30 * 60; frame++) stage.Frame();

        Assert.InRange(stage.Speaker.Heard.Sum() / 0.05f, calls - 1.01, calls + 1.01);
    }

    [Fact]
    public void Without_birds_the_ambience_sings_nothing_and_an_empty_call_is_reported()
    {
        using var quiet = new SoundStage(birdMaxTime: 1);
        quiet.Place(SoundStage.Manager());
        for (var frame = 0; frame < 5 * 60; frame++) quiet.Frame();
        Assert.All(quiet.Speaker.Heard, sample => Assert.Equal(0f, sample));
        Assert.Empty(quiet.Errors);

        using var broken = new SoundStage(birdMinTime: 1, birdMaxTime: 1);
        broken.Place(SoundStage.Manager(birds: [null]));
        for (var frame = 0; frame < 5 * 60 - 1; frame++) broken.Frame();
        Assert.Equal(Enumerable.Repeat(SoundManager.NoClip, 4), broken.Errors);
    }

    static AudioClip Impulse(string name, float level) => new(name, [level], SoundStage.Rate);

    /// <summary>
    /// The game time of each bird's calls: the speaker's first chunk is the mixer's whole lead, and each later frame
    /// adds one frame of samples, which begins with whatever was asked for in that frame.
    /// </summary>
    static List<double>[] Calls(Speaker speaker)
    {
        var lead = speaker.Heard.Count - (speaker.Heard.Count - 96) / SoundStage.SamplesPerFrame * SoundStage.SamplesPerFrame;
        var calls = Levels.Select(_ => new List<double>()).ToArray();
        for (var i = lead; i < speaker.Heard.Count; i += SoundStage.SamplesPerFrame)
        {
            var sum = (int)Math.Round(speaker.Heard[i] / Levels[0]);
            // The frame whose chunk this is, counted from the one in which the ambience started, which counts its time too.
            var time = ((i - lead) / SoundStage.SamplesPerFrame + 2) * SoundStage.FrameSeconds;
            for (var bird = 0; bird < Levels.Length; bird++)
            {
                if ((sum & 1 << bird) != 0) calls[bird].Add(time);
            }
        }
        return calls;
    }
}
