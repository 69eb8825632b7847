/*
 * Checks which clip the sound manager plays, on which channel and how loud, by reading the samples
 * that reach a fake speaker. A test places a manager on its stage, runs an action through Listen
 * and compares the samples of the frame that follows. The stage's clips have a level each, so a
 * sample's value tells which clip it came from, and sounds that overlap show as the sum of their
 * levels. The music and effects switches are global settings, written before the call that has to
 * read them.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Sound;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case has its own world,
    /// speaker and list of logged errors.
    /// </summary>
    readonly SoundStage stage = new();

    /// <summary>Each named sound, and the level of the clip it must play (the clips of the stage's manager).</summary>
    static readonly Dictionary<string, (Action<SoundManager> Play, float Level)> Named = new()
    {
        [nameof(SoundManager.PlayNormalDigging)] = (m => m.PlayNormalDigging(), 0.01f),
        [nameof(SoundManager.PlayGiantDigging)] = (m => m.PlayGiantDigging(), 0.02f),
        [nameof(SoundManager.PlayUpgradeButtonSound)] = (m => m.PlayUpgradeButtonSound(), 0.03f),
        [nameof(SoundManager.PlayButtonSound)] = (m => m.PlayButtonSound(), 0.04f),
        [nameof(SoundManager.PlayPopupSound)] = (m => m.PlayPopupSound(), 0.05f),
        [nameof(SoundManager.PlayDiggingSuccess)] = (m => m.PlayDiggingSuccess(), 0.06f),
        [nameof(SoundManager.PlayCoindSound)] = (m => m.PlayCoindSound(), 0.07f),
        [nameof(SoundManager.PlayGemSound)] = (m => m.PlayGemSound(), 0.08f),
        [nameof(SoundManager.PlaySpinSound)] = (m => m.PlaySpinSound(), 0.09f),
        [nameof(SoundManager.PlayPowerupSound)] = (m => m.PlayPowerupSound(), 0.10f),
        [nameof(SoundManager.PlayTapSound)] = (m => m.PlayTapSound(), 0.11f),
        [nameof(SoundManager.PlaySpinFinishSound)] = (m => m.PlaySpinFinishSound(), 0.12f),
        [nameof(SoundManager.PlayOrnamentSuccess)] = (m => m.PlayOrnamentSuccess(), 0.13f),
    };

    public static TheoryData<string> NamedSounds => [.. Named.Keys];

    [Theory]
    [MemberData(nameof(NamedSounds))]
    public void Each_named_sound_plays_its_own_clip_once_on_the_effects_channel(string sound)
    {
        var manager = stage.Place(SoundStage.Manager());
        var (play, level) = Named[sound];

        var heard = stage.Listen(() =>
        {
            play(manager);
            // Read before the frame runs. The count tells one clip at 0.02 from the 0.01 clip
            // started twice at once, which would sound the same.
            Assert.Equal(1, manager.sfx!.OneShots);
            Assert.Equal(0, manager.birdSfx!.OneShots);
        });

        // A clip is five samples long, so the sixth must be silent; a late second sound would show
        // there.
        Assert.Equal([level, level, level, level, level, 0f], heard[..6]);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Every_show_of_a_popup_begins_with_the_popup_sound()
    {
        var manager = stage.Place(SoundStage.Manager());
        var popup = new Popup();
        stage.World.Scenes.Active.Add(new SceneObject("Window", rect: true).With(popup));

        var heard = stage.Listen(() =>
        {
            popup.Show(null, false);
            Assert.Equal(1, manager.sfx!.OneShots);
        });

        Assert.Equal([0.05f, 0.05f, 0.05f, 0.05f, 0.05f, 0f], heard[..6]);
    }

    [Theory]
    [InlineData(true, 0.04f)]
    [InlineData(false, 0f)]
    public void A_ripple_button_plays_the_button_sound_after_its_actions_unless_told_not_to(bool playSound, float level)
    {
        stage.Place(SoundStage.Manager());
        var ran = false;
        var button = new RippleButton { playSound = playSound, onClick = [() => ran = true] };
        stage.World.Scenes.Active.Add(new SceneObject("Button", rect: true).With(button));

        var heard = stage.Listen(button.OnClicked);

        Assert.True(ran);
        Assert.Equal(level, heard[0]);
    }

    [Fact]
    public void A_missing_clip_is_reported_each_time_and_nothing_plays()
    {
        var manager = stage.Place(SoundStage.Manager(clips: false));

        var heard = stage.Listen(() =>
        {
            manager.PlayButtonSound();
            manager.PlaySfx(null);
            manager.PlayBirdSfx(null);
            manager.PlayMusic(null);
        });

        Assert.All(heard, sample => Assert.Equal(0f, sample));
        // Four calls must give four equal messages: repeats are not merged, and placing a manager
        // without clips logs no error of its own.
        Assert.Equal(Enumerable.Repeat(SoundManager.NoClip, 4), stage.Errors);
        Assert.False(manager.music!.IsPlaying);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_switches_read_at_creation_decide_what_is_heard(bool musicOn, bool effectsOn)
    {
        Settings.MusicEnabled = musicOn;
        Settings.SfxEnabled = effectsOn;
        var manager = stage.Place(SoundStage.Manager(music: Loop(0.2f)));

        var music = musicOn ? 0.2f : 0f;
        Assert.Equal(music, stage.Listen(() => { })[0]);
        Assert.Equal(music + (effectsOn ? 0.04f : 0f), stage.Listen(manager.PlayButtonSound)[0], 5);
        // Birds follow the music switch, not the effects one: with music on and effects off the
        // sum is 0.2 + 0.3 = 0.5, with the two reversed it is 0. The button's five samples ended
        // in the frame before and add nothing.
        Assert.Equal(music + (musicOn ? 0.3f : 0f), stage.Listen(() => manager.PlayBirdSfx(SoundStage.Flat("bird", 0.3f)))[0], 5);
        // Silence does not stop the source: it counts as playing in all four cases.
        Assert.True(manager.music!.IsPlaying);
    }

    [Fact]
    public void Switching_music_off_silences_it_and_switching_it_on_brings_it_back_while_the_effects_play_on()
    {
        var manager = stage.Place(SoundStage.Manager(music: Loop(0.2f)));

        Settings.MusicEnabled = false;
        manager.ToggleOnOff();
        Assert.Equal(0f, stage.Listen(() => { })[0]);
        Assert.Equal(0.04f, stage.Listen(manager.PlayButtonSound)[0]);

        Settings.MusicEnabled = true;
        manager.ToggleOnOff();
        Assert.Equal(0.2f, stage.Listen(() => { })[0]);

        manager.MuteAll();
        Assert.Equal(0f, stage.Listen(manager.PlayButtonSound)[0]);
        manager.ResumeAll();
        // The new press adds 0.04 to the music's 0.2. Had the press made while muted been held
        // back until now, the sum would be 0.28. Five decimals are compared because the floats are
        // added.
        Assert.Equal(0.24f, stage.Listen(manager.PlayButtonSound)[0], 5);
    }

    [Fact]
    public void Playing_music_loops_the_new_clip_from_its_start()
    {
        var manager = stage.Place(SoundStage.Manager(music: Loop(0.2f)));

        manager.PlayMusic(Loop(0.1f));

        Assert.True(manager.music!.Loop);
        Assert.All(stage.Listen(() => { }), sample => Assert.Equal(0.1f, sample));
        Assert.All(stage.Listen(() => { }), sample => Assert.Equal(0.1f, sample));
    }

    [Fact]
    public void A_manager_that_a_later_scene_brings_removes_itself_and_the_first_plays_on_alone()
    {
        var world = stage.World;
        world.Scenes.Register("First", scene => scene.Add(SoundStage.Holder(SoundStage.Manager(music: Loop(0.2f)))));
        world.Scenes.Register("Second", scene => scene.Add(SoundStage.Holder(SoundStage.Manager(music: Loop(0.2f)))));
        world.Scenes.Load("First");
        stage.Frame();
        var first = SoundManager.Instance!;
        Assert.Same(world.Scenes.Kept, first.Object.Scene);

        world.Scenes.Load("Second");
        // Listens to the very frame after the load, where a second manager's music would raise the
        // samples to 0.4.
        var heard = stage.Listen(() => { });
        stage.Frame();

        var managers = new List<SoundManager>();
        // Inactive objects are searched too, so a second manager that was only switched off would
        // still be found and fail the test.
        world.Scenes.FindAll(managers, includeInactive: true);
        Assert.Equal([first], managers);
        Assert.Same(first, SoundManager.Instance);
        Assert.All(heard, sample => Assert.Equal(0.2f, sample));
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// Takes the stage's handler off the static log; left there, it would go on collecting the
    /// lines of later tests.
    /// </summary>
    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Seven samples do not divide a frame's 20, so a looping clip wraps inside the frame and
    /// enters the next one in mid-clip; a gap at the wrap would show as a zero.
    /// </summary>
    static AudioClip Loop(float level) => new("loop", [.. Enumerable.Repeat(level, 7)], SoundStage.Rate);
}
