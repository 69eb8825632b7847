/*
 * Checks how a NavAgent follows a route between blocks: its speed, its jumps, its arrival callback
 * and what becomes of a walk that is replaced, refused or switched off. The nested Walk builds a
 * small dig and a spawned agent, and `Play` advances the frames. Callbacks made by `Note` write
 * their names to `Calls`, so a test reads which walks finished and in what order. The speeds
 * handed to the animation are recorded as well.
 */
using static Mirrowfen.Game.Tests.Digsite.Cells;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;

namespace Mirrowfen.Game.Tests.Digsite.Paths;

public sealed class NavAgentTests
{
    /// <summary>
    /// The site is a row of four blocks at level 0, a rock two levels up beside its first block, an
    /// optional stair between them and a rock at x = 9 that no route reaches. Disposing it disposes
    /// the world.
    /// </summary>
    sealed class Walk : IDisposable
    {
        public Walk(bool stair = true)
        {
            // The speeds go in before the agent spawns. The base speed of 2 is the divisor in the
            // jump times below.
            World.World.Assets.Add(GameConfig.Path, new GameConfig { villagerBaseMoveSpeed = 2, otherCharacterMoveSpeed = 3 });
            Dig = new Dig().Floor(0, 4, 1).Rock(0, 2, 1).Rock(9, 0, 0);
            if (stair) Dig.Rock(1, 1, 1);
            Dig.Start();
            World.Add(new SceneObject("walker").With(Agent));
            // Called by hand, since adding the object to the world does not stand in for the
            // pool's spawn call.
            Agent.OnSpawn();
        }

        public TestWorld World { get; } = new();

        public Dig Dig { get; }

        public NavAgent Agent { get; } = new() { animator = new SpeedRecorder() };

        public SpeedRecorder Animator => (SpeedRecorder)Agent.animator!;

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Returns an action that adds the name when it runs, not when it is made, so an empty
        /// `Calls` means that no walk has ended.
        /// </summary>
        public Action Note(string name) => () => Calls.Add(name);

        /// <summary>Plays frames until the time has passed.</summary>
        public void Play(double seconds) => World.Step((int)Math.Ceiling(seconds * 60));

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void A_spawned_agent_jumps_onto_its_first_block_walks_the_rest_at_its_speed_and_calls_back_once()
    {
        using var walk = new Walk();
        var agent = walk.Agent;
        agent.Transform.Position = walk.Dig[0, 0, 0].StandPosition;

        Assert.True(agent.SetDestination(walk.Dig[0, 0, 0], walk.Dig[3, 0, 0], walk.Note("arrived")));
        Assert.True(agent.Walking);
        walk.Play(1);
        Assert.InRange(agent.Transform.Position.X, 2.2f, 2.5f);
        walk.Play(0.8);

        Assert.Equal(["arrived"], walk.Calls);
        Assert.Equal(walk.Dig[3, 0, 0].StandPosition, agent.Transform.Position);
        // On arrival the animation speed goes back to 1, after the 2 it was given on the way.
        Assert.Equal((false, (3, 0, 0), 1f), (agent.Walking, Of(agent.curBlock!), walk.Animator.Speeds[^1]));
        Assert.Contains(2f, walk.Animator.Speeds);
        // Another second of frames would bring out a callback that fired again.
        walk.Play(1);
        Assert.Single(walk.Calls);
    }

    /// <summary>
    /// A height of 1 takes 1 / 2 = 0.5 seconds, up or down alike, and a height of 2 takes 2^0.4 / 2
    /// = 0.66.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, 0, 0)]
    [InlineData(1, 0, 0, 1, 1, 1)]
    [InlineData(0, 2, 1, 0, 0, 0)]
    public void A_change_of_level_is_a_jump_that_lasts_the_height_to_the_power_0_4_over_the_speed(int fx, int fy, int fz,
        int tx, int ty, int tz)
    {
        // The levels add up to 1 in the two rows that use the stair and to 2 in the last. There
        // the stair is left out, because a route of two single levels would win over the direct
        // jump being timed.
        using var walk = new Walk(stair: fy + ty == 1);
        var (from, to) = (walk.Dig[fx, fy, fz], walk.Dig[tx, ty, tz]);
        walk.Agent.Transform.Position = from.StandPosition;
        // Tells the agent that it already stands on the first block, so the timed walk holds the
        // change of level alone.
        walk.Agent.curBlock = from;
        var height = MathF.Abs(from.StandPosition.Y - to.StandPosition.Y);
        var seconds = MathF.Pow(height, 0.4f) / 2;

        walk.Agent.SetDestination(from, to, walk.Note("landed"));
        // Looks 0.05 seconds before the expected landing and 0.1 after it, which leaves room for
        // `Play` rounding up to whole frames.
        walk.Play(seconds - 0.05);
        Assert.Empty(walk.Calls);
        walk.Play(0.15);

        Assert.Equal(["landed"], walk.Calls);
        Assert.True(Vector3.Distance(to.StandPosition, walk.Agent.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void Stopping_as_many_blocks_short_as_the_route_is_long_stays_put_and_calls_back_on_the_next_frame()
    {
        using var walk = new Walk();
        // Far from the site on purpose: a single step towards the route would change this
        // position.
        var start = walk.Agent.Transform.Position = new Vector3(9, 9, 9);

        // The route has three blocks and five are to be left off, so nothing remains to walk. The
        // call still succeeds, and the callback waits for a frame instead of running inside it.
        Assert.True(walk.Agent.SetDestinationNearEnd(walk.Dig[0, 0, 0], walk.Dig[2, 0, 0], walk.Note("near"), 5));
        walk.World.Step();

        Assert.Equal(["near"], walk.Calls);
        Assert.Equal(start, walk.Agent.Transform.Position);
    }

    [Fact]
    public void No_route_or_a_missing_block_is_refused_with_an_error_and_leaves_the_walk_as_it_was()
    {
        using var walk = new Walk();
        var agent = walk.Agent;
        agent.SetDestination(walk.Dig[0, 0, 0], walk.Dig[3, 0, 0], walk.Note("first"));
        // Kept to show that the two refused calls leave the path object itself in place, so the
        // first walk goes on to its end.
        var path = agent.curPath;

        Assert.False(agent.SetDestination(walk.Dig[0, 0, 0], walk.Dig[9, 0, 0], walk.Note("never")));
        Assert.False(agent.SetDestination(null, walk.Dig[3, 0, 0], walk.Note("never")));
        Assert.Same(path, agent.curPath);
        walk.Play(3);

        Assert.Equal(["first"], walk.Calls);
        // Cuts off whatever precedes the message. A missing start is written as "none".
        Assert.Equal(["Cannot find the way from (0, 0, 0) to (9, 0, 0)", "Cannot find the way from none to (3, 0, 0)"],
            walk.World.Errors().Select(e => e[(e.IndexOf("Cannot", StringComparison.Ordinal))..]));
    }

    [Fact]
    public void A_new_destination_takes_over_the_walk_and_the_old_callback_is_dropped()
    {
        using var walk = new Walk();
        var agent = walk.Agent;
        agent.Transform.Position = walk.Dig[0, 0, 0].StandPosition;
        agent.SetDestination(walk.Dig[0, 0, 0], walk.Dig[3, 0, 0], walk.Note("old"));
        walk.Play(0.5);
        // Replaces the walk midway. Two more seconds would be enough for the old callback to show
        // up if it were still held.
        agent.SetDestination(walk.Dig[1, 0, 0], walk.Dig[0, 0, 0], walk.Note("new"));
        walk.Play(2);

        Assert.Equal(["new"], walk.Calls);
        Assert.Equal((0, 0, 0), Of(agent.curBlock!));
    }

    [Fact]
    public void The_walking_speed_follows_the_speed_multiplier_unless_the_agent_keeps_a_constant_speed()
    {
        using var world = WithParameters();
        Node(Names.TapSpeedMultiplier).Value = 2;
        var config = GameConfig.Instance;

        // The multiplier of 2 doubles the villager speed only; the constant-speed agent takes its
        // own configured speed as it is.
        Assert.Equal((config.villagerBaseMoveSpeed * 2).AsFloat(), new NavAgent().EffectiveSpeed);
        Assert.Equal(config.otherCharacterMoveSpeed.AsFloat(), new NavAgentConstantSpeed().EffectiveSpeed);
    }

    [Fact]
    public void A_respawned_agent_forgets_its_block_and_walks_again_with_a_new_routine()
    {
        using var walk = new Walk();
        var agent = walk.Agent;
        agent.SetDestination(walk.Dig[0, 0, 0], walk.Dig[1, 0, 0], walk.Note("first"));
        walk.Play(2);
        // Switching the object off and on and then spawning it repeats what a pooled agent goes
        // through, so block, walk and animation speed must be back at their starting values.
        agent.Object.SetActive(false);
        agent.Object.SetActive(true);
        agent.OnSpawn();

        Assert.Equal((null, false, 1f), (agent.curBlock, agent.Walking, walk.Animator.Speeds[^1]));
        agent.Transform.Position = walk.Dig[3, 0, 0].StandPosition;
        agent.SetDestination(walk.Dig[3, 0, 0], walk.Dig[2, 0, 0], walk.Note("again"));
        walk.Play(2);

        Assert.Equal(["first", "again"], walk.Calls);
        Assert.Equal(walk.Dig[2, 0, 0].StandPosition, agent.Transform.Position);
    }

    [Fact]
    public void An_agent_switched_off_mid_walk_and_on_again_walks_its_next_route()
    {
        using var walk = new Walk();
        var agent = walk.Agent;
        agent.SetDestination(walk.Dig[0, 0, 0], walk.Dig[3, 0, 0], walk.Note("cut short"));
        walk.Play(0.5);
        // Unlike a respawn, no `OnSpawn` follows here, so the next destination has to start a walk
        // by itself although the previous one never ended. The route is a single block, and "cut
        // short" must not be called.
        agent.Object.SetActive(false);
        agent.Object.SetActive(true);
        agent.SetDestination(walk.Dig[0, 0, 0], walk.Dig[0, 0, 0], walk.Note("again"));
        walk.Play(1);

        Assert.Equal(["again"], walk.Calls);
    }
}
