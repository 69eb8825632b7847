/*
 * Checks the small motion components, which change an object's transform or colour over time:
 * Pulser, Mover, Zoomer, Glider, Fader, Roller, Spinner and Tilter. Each test places one on an
 * object, advances a TestWorld by fixed frames of a tenth of a second and compares the result with
 * a value worked out by hand. Much of it concerns what happens at switch-off, when a component
 * gives back the state it found or leaves a finished result alone. That state is taken when the
 * motion starts, so tests set the transform either before adding an enabled component or before
 * calling TurnOn.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Motion;

public sealed class MotionTests
{
    const double Frame = 0.1;

    /// <summary>
    /// Images need an object with a rectangle, so one is asked for as soon as a Graphic is among
    /// the components.
    /// </summary>
    static SceneObject Place(TestWorld world, params Component[] components) =>
        world.Add(new SceneObject("Thing", rect: components.Any(c => c is Graphic)).With(components));

    [Fact]
    public void A_pulse_swells_by_its_scale_at_half_time_returns_at_full_time_and_is_undone_when_switched_off()
    {
        using var world = new TestWorld();
        var pulser = new Pulser { scale = new Vector3(1), time = 0.8f };
        var thing = new SceneObject("Thing").With(pulser);
        thing.Transform.LocalScale = new Vector3(2);
        world.Add(thing);

        // Half time is 0.4 seconds, yet five frames are stepped: the first one starts the pulse
        // and the other four carry it.
        world.Step(5, Frame);
        // The scale is added to the one found, 2 + 1 = 3, not multiplied with it.
        Assert.Equal(3, thing.Transform.LocalScale.X, 3);
        world.Step(4, Frame);
        Assert.Equal(2, thing.Transform.LocalScale.X, 3);
        world.Step(2, Frame);

        // Even with revert set to false, a pulse stopped part way leaves the object at its
        // starting scale.
        pulser.TurnOff(revert: false);
        Assert.Equal(new Vector3(2), thing.Transform.LocalScale);
        thing.Transform.LocalScale = new Vector3(5);
        pulser.DoAnim();
        // The pulser is off by now, so neither call may bring back the remembered scale of 2 over
        // the new 5.
        pulser.Revert();
        Assert.Equal(new Vector3(5), thing.Transform.LocalScale);
    }

    [Fact]
    public void A_pulse_switched_off_before_it_ever_ran_restores_nothing()
    {
        using var world = new TestWorld();
        var pulser = new Pulser { Enabled = false };
        var thing = Place(world, pulser);
        thing.Transform.LocalScale = new Vector3(4);
        // No scale has been remembered yet, so Revert must not write a default one over the 4.
        pulser.Revert();
        pulser.DoAnim();
        Assert.Equal(new Vector3(4), thing.Transform.LocalScale);
    }

    /// <summary>
    /// Expected is the fraction of the way covered. Timed, 15 frames are half a second into the
    /// return, hence 0.5. By speed, 0.3 seconds at 2 units a second cover 0.6 of 2 units. No
    /// duration, or a mode outside the enum, leaves the object at its start.
    /// </summary>
    [Theory]
    [InlineData(Mover.TimeMode.TimeBased, 1, 5, 0.5f)]
    [InlineData(Mover.TimeMode.TimeBased, 1, 10, 1f)]
    [InlineData(Mover.TimeMode.TimeBased, 1, 15, 0.5f)]
    [InlineData(Mover.TimeMode.SpeedBased, 1, 3, 0.3f)]
    [InlineData(Mover.TimeMode.TimeBased, 0, 7, 0f)]
    [InlineData((Mover.TimeMode)5, 1, 7, 0f)]
    public void A_mover_travels_to_its_offset_and_back(Mover.TimeMode mode, float time, int frames, float expected)
    {
        using var world = new TestWorld();
        var mover = new Mover { timeMode = mode, time = time, speed = 2, targetOffset = new Vector3(0, 2, 0) };
        var thing = Place(world, mover);
        world.Step(frames, Frame);
        Assert.Equal(expected * 2, thing.Transform.LocalPosition.Y, 3);
        // Deactivating the object puts it back where the motion began, whatever part of the way it
        // had covered.
        thing.SetActive(false);
        Assert.Equal(Vector3.Zero, thing.Transform.LocalPosition);
    }

    [Fact]
    public void A_mover_with_no_way_to_go_holds_at_its_offset_times_the_curve_at_zero()
    {
        using var world = new TestWorld();
        // The curve starts at 0.25 instead of 0 so that holding at its first value can be told
        // from not moving at all.
        var curve = new Curve(new Keyframe(0, 0.25f), new Keyframe(1, 1));
        var mover = new Mover { targetOffset = Vector3.Zero, easeCurve = curve };
        var timed = new Mover
        {
            timeMode = Mover.TimeMode.TimeBased,
            time = 0,
            targetOffset = new Vector3(4, 0, 0),
            easeCurve = curve,
        };
        var still = new SceneObject("Still").With(mover);
        still.Transform.LocalPosition = new Vector3(1, 1, 1);
        world.Add(still);
        var held = Place(world, timed);
        world.Step(10, Frame);
        // The offset is zero, so any share of it leaves the position unchanged.
        Assert.Equal(new Vector3(1, 1, 1), still.Transform.LocalPosition);
        // A time of 0 can't be divided into progress, so the mover stays at the curve's first
        // value: 4 * 0.25 = 1.
        Assert.Equal(new Vector3(1, 0, 0), held.Transform.LocalPosition);
    }

    [Fact]
    public void A_mover_measures_a_world_way_through_its_scale_and_places_its_target_through_its_parent()
    {
        using var world = new TestWorld();
        var parent = world.Add(new SceneObject("Parent"));
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2);
        var mover = new Mover { targetOffset = new Vector3(0, 1, 0), speed = 2 };
        var thing = new SceneObject("Thing").With(mover);
        // The object joins the world through its parent, so it isn't added itself. False keeps its
        // local values as they are.
        thing.Transform.SetParent(parent.Transform, false);
        thing.Transform.LocalScale = new Vector3(2);
        // The way is 4 units long in the world, so 2 units a second take it half way in a second.
        world.Step(10, Frame);
        // A length of 1 * 2 * 2 at speed 2 takes two seconds, and ten frames are one of them.
        Assert.Equal(0.5f, thing.Transform.LocalPosition.Y, 3);

        mover.TurnOff();
        // Only the parent's transform counts here: 10 + 2 * 0 in x and 2 * 1 in y. The setter goes
        // the other way, (12 - 10) / 2 = 1.
        Assert.Equal(new Vector3(10, 2, 0), mover.TargetWorldPos);
        mover.TargetWorldPos = new Vector3(12, 0, 0);
        Assert.Equal(new Vector3(1, 0, 0), mover.targetOffset);
    }

    [Fact]
    public void A_zoom_grows_from_nothing_to_the_scale_it_found_and_only_a_cut_short_zoom_is_undone()
    {
        using var world = new TestWorld();
        var events = new List<string>();
        // The zoomer begins disabled so that the scale of 3 can be set before TurnOn takes it as
        // the goal.
        var zoomer = new Zoomer
        {
            Enabled = false,
            time = 0.4f,
            onStart = [() => events.Add("start")],
            onComplete = [() => events.Add("end")],
        };
        var thing = Place(world, zoomer);
        thing.Transform.LocalScale = new Vector3(3);

        zoomer.TurnOn();
        // The second call comes when the scale is already zero; it must not take that zero as the
        // scale to grow to.
        zoomer.TurnOn();
        Assert.Equal(Vector3.Zero, thing.Transform.LocalScale);
        world.Step(2, Frame);
        Assert.InRange(thing.Transform.LocalScale.X, 0.1f, 2.9f);
        // The zoom is only half done, so the found scale is restored even though revert is false.
        zoomer.TurnOff(revert: false);
        Assert.Equal(new Vector3(3), thing.Transform.LocalScale);

        zoomer.TurnOn();
        world.Step(6, Frame);
        Assert.Equal(new Vector3(3), thing.Transform.LocalScale);
        thing.Transform.LocalScale = new Vector3(7);
        // This zoom ran to its end, so there is nothing to undo and the later scale of 7 stays.
        zoomer.TurnOff();
        Assert.Equal(new Vector3(7), thing.Transform.LocalScale);
        // Three TurnOn calls leave two starts, since the doubled call counts once, and the zoom
        // that was cut short adds no end.
        Assert.Equal(["start", "start", "end"], events);
    }

    [Fact]
    public void A_glide_starts_from_its_offset_after_its_delay_and_ends_where_the_object_stood()
    {
        using var world = new TestWorld();
        var glider = new Glider { Enabled = false, fromOffset = new Vector3(5, 0, 0), delay = 0.2f, time = 0.2f };
        var absolute = new Glider { Enabled = false, fromOffset = new Vector3(0, 9, 0), relative = false };
        var thing = Place(world, glider);
        var other = Place(world, absolute);
        thing.Transform.LocalPosition = new Vector3(1, 0, 0);
        glider.TurnOn();
        absolute.TurnOn();
        // TurnOn itself moves the object to its starting point, 1 + 5 = 6, before any frame has
        // run.
        Assert.Equal(new Vector3(6, 0, 0), thing.Transform.LocalPosition);
        Assert.Equal(new Vector3(0, 9, 0), other.Transform.LocalPosition);
        world.Step(2, Frame);
        // Two frames only use up the delay of 0.2 seconds, and the object waits at the offset
        // meanwhile.
        Assert.Equal(new Vector3(6, 0, 0), thing.Transform.LocalPosition);
        world.Step(3, Frame);
        Assert.Equal(new Vector3(1, 0, 0), thing.Transform.LocalPosition);
        absolute.TurnOff();
        // Switching off lands the object where it stood before the glide, not where the glide had
        // got to.
        Assert.Equal(Vector3.Zero, other.Transform.LocalPosition);
    }

    [Fact]
    public void A_fade_reaches_its_alpha_and_one_cut_short_gives_the_alpha_back()
    {
        using var world = new TestWorld();
        var fader = new Fader { toAlpha = 0.2f, time = 0.5f };
        var thing = Place(world, new Image { Color = new Color(1, 0.5f, 0, 0.8f) }, fader);
        var image = thing.Get<Image>()!;
        world.Step(2, Frame);
        // The bounds lie just inside 0.2 and 0.8, so the fade must have left its start without
        // reaching its end.
        Assert.InRange(image.Alpha, 0.21f, 0.79f);
        fader.TurnOff();
        // The whole colour is compared, so the fade must leave red, green and blue alone as well.
        Assert.Equal(new Color(1, 0.5f, 0, 0.8f), image.Color);

        fader.TurnOn();
        world.Step(7, Frame);
        Assert.Equal(0.2f, image.Alpha, 4);
        fader.TurnOff();
        // After a full fade the reached alpha is the result, and switching off must not bring 0.8
        // back.
        Assert.Equal(0.2f, image.Alpha, 4);
    }

    [Fact]
    public void A_fade_without_a_graphic_does_nothing()
    {
        using var world = new TestWorld();
        var fader = new Fader();
        var thing = Place(world, fader);
        world.Step(3, Frame);
        fader.TurnOff();
        // Switching off and on again must also work without a graphic, with no exception and
        // nothing written to the world's lines.
        fader.TurnOn();
        Assert.Null(fader.targetGraphic);
        Assert.Empty(world.Lines);
    }

    [Fact]
    public void A_roller_turns_by_its_angle_once_a_round_and_stops_after_its_count()
    {
        using var world = new TestWorld();
        var twice = new Roller { angle = new Vector3(0, 0, 90), singleDuration = 0.5f, interval = 0.5f, loopCount = 2 };
        var endless = new Roller { angle = new Vector3(0, 0, 90), singleDuration = 0.5f, interval = 0.5f };
        var a = Place(world, twice);
        var b = Place(world, endless);
        // A round is half a second of turning and half a second of rest. At 0.8 seconds the first
        // turn is over and the roller is resting at 90.
        world.Step(8, Frame);
        Assert.Equal(90, a.Transform.LocalEulerAngles.Z, 2);
        world.Step(10, Frame);
        Assert.Equal(180, a.Transform.LocalEulerAngles.Z, 2);
        // After 4 seconds the counted roller still stands at two turns, while the one without a
        // loopCount set goes on.
        world.Step(22, Frame);
        Assert.Equal(180, a.Transform.LocalEulerAngles.Z, 2);
        Assert.False(Tweens.IsTweening(a.Transform));
        Assert.True(Tweens.IsTweening(b.Transform));

        endless.TurnOff();
        twice.TurnOff();
        // Switching off undoes the turns even though the roller had finished its count.
        Assert.Equal(0, a.Transform.LocalEulerAngles.Z, 2);
        Assert.False(Tweens.IsTweening(b.Transform));
    }

    [Fact]
    public void A_spinner_turns_about_its_own_axis_or_the_worlds()
    {
        using var world = new TestWorld();
        var parent = world.Add(new SceneObject("Parent"));
        // Tipping the parent by 90 degrees lays its up axis flat; otherwise the local and the
        // world y axis would be the same and both spinners would agree.
        parent.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var local = new Spinner { axis = Vector3.UnitY, speed = 90 };
        var global = new Spinner { axis = Vector3.UnitY, speed = 90, space = TransformSpace.World };
        var a = new SceneObject("Local").With(local);
        var b = new SceneObject("World").With(global);
        a.Transform.SetParent(parent.Transform, false);
        b.Transform.SetParent(parent.Transform, false);
        world.Step(10, Frame);
        // A local quarter turn about y leaves the object's up axis where it was; a world turn about y carries it round.
        AssertNear(parent.Transform.Up, a.Transform.Up);
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        AssertNear(Vector3.Transform(parent.Transform.Up, quarter), b.Transform.Up);
        // Switching off takes back the world turn too, so the object lines up with its parent
        // again.
        global.TurnOff();
        AssertNear(parent.Transform.Up, b.Transform.Up);
    }

    [Fact]
    public void A_tilter_rocks_by_a_sine_and_its_easing_grows_the_swing_in()
    {
        using var world = new TestWorld();
        var plain = new Tilter { speed = 90, range = 10 };
        var eased = new Tilter { speed = 90, range = 10, easing = true };
        var a = Place(world, plain);
        var b = Place(world, eased);
        world.Step(2, Frame);
        // The first frame sits at angle 0, so two frames give 0.1 seconds: 90 * 0.1 = 9 degrees of
        // phase, and 10 * sin(9 degrees) is about 1.56.
        var swing = 10 * MathF.Sin(0.1f * MathF.PI / 2);
        Assert.Equal(swing, a.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(swing * 0.4f, b.Transform.LocalEulerAngles.Z, 3);
        // Nine more frames bring the time to one second and the phase to 90 degrees, the peak of
        // the sine. By then the eased swing has grown to full size as well.
        world.Step(9, Frame);
        Assert.Equal(10, a.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(10, b.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void With_time_stopped_the_real_time_motions_go_on_and_the_mover_stands_still()
    {
        using var world = new TestWorld();
        // A scale of 0 stops game time, so only components that read real time can move in the
        // steps below.
        world.World.Time.Scale = 0;
        var thing = Place(world, new Pulser { realtime = true });
        var spun = Place(world, new Spinner { realtime = true });
        var tilted = Place(world, new Tilter { realtime = true, speed = 90 });
        var rolled = Place(world, new Roller { realtime = true });
        var zoomed = Place(world, new Zoomer { realtime = true });
        var glided = Place(world, new Glider { realtime = true, fromOffset = Vector3.One });
        var faded = Place(world, new Image(), new Fader { realtime = true });
        // The mover is marked realtime like the others, yet it is expected to stay at its start.
        var moved = Place(world, new Mover { realtime = true });
        world.Step(3, Frame);
        Assert.NotEqual(Vector3.One, thing.Transform.LocalScale);
        Assert.NotEqual(0, spun.Transform.LocalEulerAngles.Z);
        Assert.NotEqual(0, tilted.Transform.LocalEulerAngles.Z);
        Assert.NotEqual(0, rolled.Transform.LocalEulerAngles.Z);
        // A zoom starts from a scale of zero, so any other value shows that it has begun to grow.
        Assert.NotEqual(Vector3.Zero, zoomed.Transform.LocalScale);
        // The glide starts at its offset of one in each direction, so leaving that point proves
        // progress.
        Assert.NotEqual(Vector3.One, glided.Transform.LocalPosition);
        Assert.NotEqual(1, faded.Get<Image>()!.Alpha);
        Assert.Equal(Vector3.Zero, moved.Transform.LocalPosition);
    }

    /// <summary>
    /// Rotations built from quaternions carry rounding errors, so vectors are compared by distance
    /// instead of exactly.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, found {actual}.");
}
