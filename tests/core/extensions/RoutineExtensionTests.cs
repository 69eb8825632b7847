/*
 * Tests repeated and delayed calls that run on a host component. The world is stepped by hand with
 * chosen frame lengths, and the callbacks record into a list or into counters, so both the number
 * of calls and their order are exact. Starting a routine and stepping the world are separate,
 * which shows what happens within the call itself.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Extensions;

public sealed class RoutineExtensionTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Component host;
    readonly List<string> calls = [];

    public RoutineExtensionTests()
    {
        host = world.Add(new SceneObject("host")).Add(new DummyBehaviour());
        // Raises the limit on a frame's length so that the long frames used below count in full.
        world.World.Time.MaximumDelta = 1;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With frames of 0.4 the next time after 0.8 would be 1.2, so the repeat ends. With 0.5 the
    /// next is exactly 1 and gets no call. A time of 0 still gives one call.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.4, "0 0.4 0.8 done")]
    [InlineData(0f, 0.4, "0 done")]
    [InlineData(1f, 0.5, "0 0.5 done")]
    public void A_bounded_repeat_counts_up_to_but_never_reaches_its_time(float time, double frame, string expected)
    {
        host.OERepeatCall(t => calls.Add(t.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)), time,
            doneCall: () => calls.Add("done"));
        world.Step(6, frame);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void An_endless_repeat_runs_every_frame_until_it_is_stopped_and_never_finishes()
    {
        var count = 0;
        var handle = host.OERepeatCall(_ => count++, -1, doneCall: () => calls.Add("done"));
        world.Step(10);
        handle.Stop();
        world.Step(3);
        // Ten frames give eleven calls because the first is made at the start; the three frames
        // after Stop add none.
        Assert.Equal(11, count);
        Assert.Empty(calls);
    }

    [Fact]
    public void Real_time_repeats_and_waits_go_on_while_game_time_stands_still()
    {
        world.World.Time.Scale = 0;
        var real = 0f;
        var scaled = 0f;
        host.OERepeatCall(t => real = t, 5, realtime: true);
        host.OERepeatCall(t => scaled = t, 5);
        host.OEWait(0.5f, realtime: true, () => calls.Add("real"));
        host.OEWait(0.5f, onComplete: () => calls.Add("scaled"));
        world.Step(3, 0.25);
        // Three frames of 0.25 make 0.75 in real time, enough for the wait of 0.5, while a scale
        // of 0 holds game time at 0.
        Assert.Equal((0.75f, 0f), (real, scaled));
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void A_wait_of_zero_completes_at_the_next_frame_and_never_within_the_call()
    {
        host.OEWait(0, onComplete: () => calls.Add("time"));
        host.OEWait(Wait.Frame, () => calls.Add("frame"));
        Assert.Empty(calls);
        world.Step();
        Assert.Equal(["time", "frame"], calls);
    }

    [Fact]
    public void A_wait_whose_host_is_deactivated_ends_without_its_completion()
    {
        // The condition is already true, so only the deactivation can keep the callback from
        // running. Activating the host again does not resume the wait.
        host.OEWait(Wait.Until(() => true), () => calls.Add("done"));
        host.OEWait(1, onComplete: null);
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        world.Step(90);
        Assert.Empty(calls);
    }
}
