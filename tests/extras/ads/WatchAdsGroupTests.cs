/*
 * Checks the prompt that offers a video to watch: its countdown, its two buttons, and its show and
 * hide animations. Build assembles a prompt from real widgets in a WidgetScene and returns the
 * parts a test needs to look at. The tests then play game time, click buttons or call the group
 * directly. Events are recorded on two ways out, the passEvent callback in Passed and the parent's
 * receiver in Heard. NotedPulse records when the watch button's pulse is switched.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Ads;

public sealed class WatchAdsGroupTests
{
    /// <summary>A pulse that notes each switch.</summary>
    sealed class NotedPulse : Component, IPulse
    {
        public List<string> Switches { get; } = [];

        public void TurnOn() => Switches.Add("on");

        /// <summary>
        /// Keeps the revert flag in the text, so a test can tell a plain switch-off from one that
        /// also reverts.
        /// </summary>
        public void TurnOff(bool revert = true) => Switches.Add(revert ? "off, reverted" : "off");
    }

    /// <summary>A parent that hears the prompt's events.</summary>
    sealed class Receiver : Component, WatchAdsGroup.IReceiver
    {
        public List<WatchAdsGroup.Event> Heard { get; } = [];

        public void OnWatchAdsGroupEvent(WatchAdsGroup group, WatchAdsGroup.Event evt) => Heard.Add(evt);
    }

    /// <summary>
    /// The parts of one built prompt, so tests can check the widgets themselves and not only the
    /// group's events.
    /// </summary>
    sealed class Prompt
    {
        public required WatchAdsGroup Group { get; init; }
        public required SceneObject Watch { get; init; }
        public required SceneObject Decline { get; init; }
        public required Image Fill { get; init; }
        public required Text Counter { get; init; }
        public required NotedPulse Pulse { get; init; }
        public required Receiver Receiver { get; init; }
        public List<WatchAdsGroup.Event> Passed { get; } = [];
    }

    static Prompt Build(WidgetScene scene, bool timer = false, float length = 5, bool active = true)
    {
        var parent = scene.Add("Screen", Vector2.Zero, new Vector2(540, 960), null, new Receiver());
        var holder = scene.Add("Prompt", Vector2.Zero, new Vector2(540, 600), parent);
        // Keeps the holder inactive while it is put together, so the group is not enabled before
        // its fields and passEvent are set. A countdown of no length reports its end on enabling,
        // and that event would otherwise be lost.
        holder.SetActive(false);
        // Declared ahead of the buttons because their click actions capture the variable. It is
        // read only at a click, when the group has been assigned.
        WatchAdsGroup? group = null;
        var watch = scene.AddButton("Watch", new Vector2(0, 100), holder, () => group!.OnWatchAdsPressed());
        var pulse = watch.Add(new NotedPulse());
        var decline = scene.AddButton("No thanks", new Vector2(0, -150), holder, () => group!.OnNoThanksPressed());
        var fill = new Image { Type = ImageType.Filled };
        scene.Add("Fill", new Vector2(0, 250), new Vector2(300, 30), holder, fill);
        var counter = new Text();
        // One decimal place, which is why the tests expect texts such as "1.0" and "0.0".
        var counterSetter = new TextSetter { replaceTemplate = "{0:F1}" };
        scene.Add("Counter", new Vector2(0, 200), new Vector2(300, 60), holder, counter, counterSetter);
        group = new WatchAdsGroup
        {
            watchAdsBtn = watch,
            noThanksBtn = decline,
            hasWatchTimer = timer,
            watchTimer = length,
            watchTimerProgressImg = fill,
            watchTimerProgressCounter = counterSetter,
            autoSend = true,
        };
        var prompt = new Prompt
        {
            Group = holder.Add(group),
            Watch = watch,
            Decline = decline,
            Fill = fill,
            Counter = counter,
            Pulse = pulse,
            Receiver = parent.Get<Receiver>()!,
        };
        group.passEvent = prompt.Passed.Add;
        holder.SetActive(active);
        return prompt;
    }

    [Fact]
    public void A_countdown_of_no_length_is_over_as_soon_as_the_prompt_is_enabled()
    {
        using var scene = new WidgetScene();
        var prompt = Build(scene, timer: true, length: 0);
        // No frame has been stepped, so the event must come from the enabling itself.
        Assert.Equal([WatchAdsGroup.Event.TimerOver], prompt.Passed);
        Assert.Equal([WatchAdsGroup.Event.TimerOver], prompt.Receiver.Heard);
    }

    [Fact]
    public void The_countdown_empties_the_fill_and_counts_down_to_zero_and_a_pause_holds_it_where_it_is()
    {
        using var scene = new WidgetScene();
        var prompt = Build(scene, timer: true, length: 1);
        Assert.Equal("1.0", prompt.Counter.Content);
        scene.Play(0.5);
        Assert.Equal(0.5f, prompt.Fill.FillAmount, 2);

        prompt.Group.PauseTimer();
        scene.Step();
        // Taken one frame after the pause, so the comparison is with the held state. The two
        // seconds that follow are longer than the whole countdown, which would have ended if it
        // still ran.
        var (fill, counter) = (prompt.Fill.FillAmount, prompt.Counter.Content);
        scene.Play(2);
        Assert.Equal(fill, prompt.Fill.FillAmount);
        Assert.Equal(counter, prompt.Counter.Content);
        Assert.Empty(prompt.Passed);

        prompt.Group.ResumeTimer();
        // The half second before the pause and this 0.4 make about 0.9 of 1 second, so nothing is
        // reported yet. The next 0.2 takes it past the end.
        scene.Play(0.4);
        Assert.Empty(prompt.Passed);
        scene.Play(0.2);
        Assert.Equal([WatchAdsGroup.Event.TimerOver], prompt.Passed);
        Assert.Equal(0, prompt.Fill.FillAmount);
        Assert.Equal("0.0", prompt.Counter.Content);
    }

    [Fact]
    public void The_decline_button_comes_after_its_delay_and_pressing_it_stops_the_countdown()
    {
        using var scene = new WidgetScene();
        var prompt = Build(scene, timer: true, length: 3);
        Assert.False(prompt.Decline.ActiveSelf);
        // The two checks at 1.9 and 2.1 seconds bracket the moment at which the button appears.
        scene.Play(1.9);
        Assert.False(prompt.Decline.ActiveSelf);
        scene.Play(0.2);
        Assert.True(prompt.Decline.ActiveSelf);

        scene.Click(prompt.Decline);
        // The countdown had about 0.9 seconds left at the press, so a TimerOver would have been
        // passed within these two seconds if it had gone on.
        scene.Play(2);

        Assert.Equal([WatchAdsGroup.Event.PressNoThanks], prompt.Passed);
    }

    [Fact]
    public void Hiding_before_the_delay_keeps_the_decline_hidden_ignores_presses_and_ends_with_the_prompt_put_away()
    {
        using var scene = new WidgetScene();
        var prompt = Build(scene, timer: true);
        scene.Play(0.5);
        var hidden = false;

        prompt.Group.AnimateHide(() => hidden = true);
        // The press comes after hiding has begun and must pass no event, even though the watch
        // button is still shrinking away.
        prompt.Group.OnWatchAdsPressed();
        scene.Play(0.45);

        Assert.True(hidden);
        Assert.False(prompt.Group.Object.ActiveSelf);
        // Hiding started at 0.5 seconds, before the decline button was due, so it must not turn up
        // during the animation.
        Assert.False(prompt.Decline.ActiveSelf);
        Assert.Equal(Vector3.Zero, prompt.Watch.Transform.LocalScale);
        Assert.Equal(["off, reverted"], prompt.Pulse.Switches);
        Assert.Empty(prompt.Passed);
    }

    [Fact]
    public void Showing_a_hidden_prompt_answers_its_buttons_at_once_and_pulses_once_the_watch_button_has_popped_in()
    {
        using var scene = new WidgetScene();
        var prompt = Build(scene, timer: true, length: 1, active: false);
        var shown = false;

        // The holder is inactive here, so showing has to activate it as well. The watch button
        // begins at scale zero and grows from there.
        prompt.Group.AnimateShow(() => shown = true);
        Assert.Equal(Vector3.Zero, prompt.Watch.Transform.LocalScale);
        scene.Play(0.3);
        // The fill is still full after 0.3 seconds because the countdown waits for the watch
        // button to finish popping in. A click already counts during that time.
        Assert.Equal(1, prompt.Fill.FillAmount);
        scene.Click(prompt.Watch);
        Assert.Equal([WatchAdsGroup.Event.PressAds], prompt.Passed);
        Assert.Equal(["off, reverted"], prompt.Pulse.Switches);

        scene.Play(0.2);
        Assert.True(shown);
        Assert.Equal(["off, reverted", "on"], prompt.Pulse.Switches);
        Assert.Equal(Vector3.One, prompt.Watch.Transform.LocalScale);
        // The countdown has begun by now, so the earlier click did not keep it from starting.
        Assert.True(prompt.Fill.FillAmount < 1);
    }

    [Fact]
    public void Showing_a_prompt_that_is_already_up_ignores_presses_until_its_watch_button_has_popped_in()
    {
        using var scene = new WidgetScene();
        var prompt = Build(scene);
        prompt.Group.AnimateShow();
        scene.Step(2);
        // Unlike a prompt shown from hidden, one that was already active drops presses while its
        // watch button pops in. The same call is answered once 0.45 seconds more have played.
        prompt.Group.OnWatchAdsPressed();
        Assert.Empty(prompt.Passed);

        scene.Play(0.45);
        prompt.Group.OnWatchAdsPressed();
        Assert.Equal([WatchAdsGroup.Event.PressAds], prompt.Receiver.Heard);
    }
}
