/*
 * Checks the visuals that follow an ornament: roof boards, bathers, a fish pond, rising water and
 * a stream. The tests share one pattern: `Hide` sets the starting state, `Show` or `Animate` plays
 * over time, and the forced variants go straight to the end state. Time moves only through
 * `TestWorld.Step`, with 60 frames to the second, so the frame counts below are delays and
 * durations.
 */
namespace Mirrowfen.Game.Tests.Digsite.Ornaments;

public sealed class PostActionTests
{
    [Fact]
    public void Ten_roof_boards_drop_one_after_another_the_last_starting_nine_staggers_after_the_first()
    {
        using var world = new TestWorld();
        var boards = Enumerable.Range(0, 10).Select(i => world.Add(new SceneObject("Board " + i))).ToArray();
        for (var i = 0; i < boards.Length; i++) boards[i].Transform.Position = new Vector3(i, 2, 0);
        var roof = new WoodedRoofOrnamentPostAction { woods = [.. boards.Select(b => b.Transform)] };
        world.Add(new SceneObject("Roof").With(roof));

        // `Show` leaves the boards hidden until their turn comes, so none is visible before the
        // first step.
        roof.Hide();
        roof.Show();
        Assert.All(boards, b => Assert.False(b.ActiveSelf));
        // The last board is still off after 26 frames and on after 28, which puts nine staggers at
        // about 27 frames, or three frames from one board to the next.
        world.Step(26);
        Assert.True(boards[0].ActiveSelf);
        Assert.False(boards[9].ActiveSelf);
        world.Step(2);
        Assert.True(boards[9].ActiveSelf);
        // Just set off from three units above its place.
        Assert.InRange(boards[9].Transform.Position.Y, 4, 5);
        // Thirty more frames are enough for the last board, which started latest, to fall to its
        // authored height of 2.
        world.Step(30);
        Assert.All(boards, b => Assert.Equal(2, b.Transform.Position.Y, 4));

        roof.ForceShow();
        Assert.Equal(new Vector3(9, 2, 0), boards[9].Transform.Position);
    }

    /// <summary>
    /// Power equals the height, and the time is 0.4 times the height to the power 0.4. For 32 that
    /// is 0.4 * 4 = 1.6 seconds, so a drop 32 times as deep takes only four times as long.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.4)]
    [InlineData(32, 32, 1.6)]
    [InlineData(0, 0, 0)]
    public void A_bather_hops_as_high_as_the_spot_lies_below_for_longer_the_deeper_it_lies(float height, float power,
        float seconds)
    {
        var hop = HotWaterPoolPostAction.Hop(height);
        Assert.Equal(power, hop.Power, 4);
        Assert.Equal(seconds, hop.Seconds, 4);
    }

    [Fact]
    public void Bathers_leave_the_start_a_second_apart_hop_into_their_spots_and_face_the_camera()
    {
        using var world = new TestWorld();
        // The path runs from the start over the edge at z = 3, and the spots lie one unit further
        // on and half a unit lower, so it ends in a hop down.
        var (start, edge) = (Point(world, new Vector3(0, 1, 0)), Point(world, new Vector3(0, 1, 3)));
        var spots = new[] { Point(world, new Vector3(-1, 0.5f, 4)), Point(world, new Vector3(0, 0.5f, 4)),
            Point(world, new Vector3(1, 0.5f, 4)) };
        var bathers = Enumerable.Range(0, 3).Select(i =>
        {
            var look = new AnimatorController();
            world.Add(new SceneObject("Bather " + i).With(look));
            return look;
        }).ToArray();
        var pool = new HotWaterPoolPostAction { pos0 = start, pos1 = edge, pos2 = spots, villagers = bathers };
        world.Add(new SceneObject("Pool").With(pool));

        pool.Hide();
        Assert.All(bathers, b => Assert.False(b.Object.ActiveSelf));
        pool.Show();
        // Looks at half a second and then at one and a half, midway between departures, so a frame
        // more or less does not change who has left. The last look, at 5.5 seconds, leaves time
        // for the third bather to arrive.
        world.Step(30);
        var away = bathers.Select(b => b.Transform.Position != start.Position).ToArray();
        Assert.Equal([true, false, false], away);
        world.Step(60);
        Assert.Equal([true, true, false], bathers.Select(b => b.Transform.Position != start.Position));
        world.Step(240);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(spots[i].Position, bathers[i].Transform.Position);
            // A quaternion and its negative are the same turn, hence the absolute value: 1 means
            // that the bather faces -45 degrees, whichever sign came out.
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.Euler(0, -45, 0), bathers[i].Transform.Rotation)), 3);
        }
    }

    [Fact]
    public void A_fish_splashes_twice_a_jump_and_its_splashes_take_themselves_away_when_they_end()
    {
        using var world = new TestWorld();
        var fish = world.Add(new SceneObject("Fish"));
        var made = 0;
        // A splash is a single burst of three particles that live 0.4 seconds, so it is over in
        // about half a second. The counter tells how many splashes were made, while the host's
        // children tell how many are still there.
        var wave = new Template("Wave", () =>
        {
            made++;
            return new SceneObject("Wave").With(new ParticleSystem
            {
                Loop = false,
                Rate = 0,
                Duration = 0.1f,
                Bursts = [new ParticleBurst(0, 3)],
                Lifetime = 0.4f,
            });
        });
        var (soil, water) = (world.Add(new SceneObject("Soil")), world.Add(new SceneObject("Water")));
        var centre = Point(world, new Vector3(2, 1, 2));
        var pond = new WaterPostAction
        {
            soil = soil,
            water = water,
            fishes = [fish],
            wave = wave,
            fishCenter = centre,
            fishRadius = 0.5f,
        };
        var host = world.Add(new SceneObject("Pond").With(pond));

        pond.Hide();
        // Hiding the pond brings the soil back, and showing it swaps the soil for water.
        Assert.Equal((true, false, false), (soil.ActiveSelf, water.ActiveSelf, fish.ActiveSelf));
        pond.ForceShow();
        Assert.Equal((false, true), (soil.ActiveSelf, water.ActiveSelf));
        var most = 0;
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            world.Step();
            most = Math.Max(most, host.Transform.ChildCount);
            // The fish is held to its circle only while visible, and only horizontally, since the
            // jump itself moves it up and down.
            if (fish.ActiveSelf) Assert.True(Vector2.Distance(new(fish.Transform.Position.X, fish.Transform.Position.Z), new(2, 2)) <= 0.5f);
        }
        // Two splashes a jump make eight for four jumps in twelve seconds. A peak of two children
        // shows that old splashes leave the host instead of piling up.
        Assert.True(made >= 8, $"only {made} splashes in twelve seconds");
        Assert.InRange(most, 1, 2);
        world.Step(60);
        Assert.InRange(host.Transform.ChildCount, 0, 2);
    }

    [Fact]
    public void Pond_water_rises_from_its_low_point_to_its_own_height_even_after_a_rise_cut_short()
    {
        using var world = new TestWorld();
        var water = world.Add(new SceneObject("Water"));
        water.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        var low = world.Add(new SceneObject("Low"));
        low.Transform.Position = new Vector3(0, 0.6f, 0);
        var pond = new WaterPostAction { water = water, waterFrom = low.Transform };
        world.Add(new SceneObject("Pond").With(pond));

        pond.Hide();
        pond.Show();
        Assert.Equal(0.6f, water.Transform.LocalPosition.Y, 4);
        // Cuts the rise off after 12 frames, with the water between 0.6 and 1.2. A second `Show`
        // that took the current height as its goal would end too low, so the authored 1.2 has to
        // outlive the interruption.
        world.Step(12);
        pond.Hide();
        pond.Show();
        world.Step(40);
        Assert.Equal(1.2f, water.Transform.LocalPosition.Y, 4);
        pond.Hide();
        pond.ForceShow();
        Assert.Equal(1.2f, water.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_stream_pours_after_its_delay_and_its_pool_rises_back_to_its_place()
    {
        using var world = new TestWorld();
        var stream = new StreamRenderer { Mesh = Meshes.Cube };
        world.Add(new SceneObject("Stream").With(stream));
        var pool = world.Add(new SceneObject("Pool")).Transform;
        pool.LocalPosition = new Vector3(0, 3, 0);
        var fall = new WaterFall { waterfall = stream, water = pool, delay = 0.5f };

        fall.Hide();
        // Hiding closes the stream and sinks the pool one unit below its authored height, from 3
        // to 2.
        Assert.Equal((0f, 2f), (stream.Clip, pool.LocalPosition.Y));
        fall.Animate();
        // The delay of 0.5 takes 30 of these 45 frames. The other 15, a quarter of a second, open
        // the clip to about 0.25, so a full pour lasts about one second.
        world.Step(45);
        Assert.InRange(stream.Clip, 0.2f, 0.3f);
        world.Step(60);
        Assert.Equal(1, stream.Clip);
        world.Step(40);
        Assert.Equal(3, pool.LocalPosition.Y, 4);

        // Starts from the hidden state again, so the values that follow come from `ForceAnimate`
        // and are not left over from the animation.
        fall.Hide();
        fall.ForceAnimate();
        Assert.Equal((1f, 3f), (stream.Clip, pool.LocalPosition.Y));
    }

    static Transform Point(TestWorld world, Vector3 at)
    {
        var point = world.Add(new SceneObject("Point"));
        point.Transform.Position = at;
        return point.Transform;
    }
}
