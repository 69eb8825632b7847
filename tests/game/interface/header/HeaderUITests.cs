/*
 * Checks how HeaderUI adds the experience of destroyed blocks and shows level and progress. Start
 * boots a TestGame, takes the header from its active scene and sets level 4 with no experience;
 * each test then owns the game and disposes it. Level and experience live in the global Settings,
 * which the header reads afresh, so tests change them there and read the header straight away.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Header;

public sealed class HeaderUITests
{
    static BlockData Block(double xp) => new() { XP = xp };

    static (TestGame Game, HeaderUI Header) Start()
    {
        var game = TestGame.Start();
        var header = game.World.Scenes.Active.FindFirst<HeaderUI>()!;
        Settings.Level = 4;
        Settings.XP = 0;
        return (game, header);
    }

    /// <summary>
    /// Worked out at each read from the current level, so a test that changes the level must do so
    /// before using it.
    /// </summary>
    static double Target => GameConfig.Instance.GetTargetExp(Settings.Level).Value;

    [Fact]
    public void Experience_exactly_at_the_target_counts_as_reached_and_the_next_block_adds_nothing()
    {
        var (game, header) = Start();
        using var _ = game;
        Settings.XP = Target - 3;
        header.OnBlockDestroyed(Block(3));
        Assert.Equal(Target, Settings.XP.Value);

        // Both entry points are tried, since single blocks and batches must each stop at the
        // target.
        header.OnBlockDestroyed(Block(5));
        header.OnBlocksDestroyed([Block(5)]);

        Assert.Equal(Target, Settings.XP.Value);
        Assert.Equal((true, false, 1f), (header.ShowLevelUp, header.ShowProgress, header.Progress));
    }

    [Fact]
    public void A_batch_below_the_target_is_added_whole_once_with_the_sum_rounded_half_to_even()
    {
        var (game, header) = Start();
        using var _ = game;
        Settings.XP = Target - 1;

        // Rounded block by block, 11 + 0.75 + 0.75 would come to 13; the sum 12.5 rounds half to even, to 12.
        header.OnBlocksDestroyed([Block(10), Block(0.25), Block(0.25)]);
        // The sum 10.5 rounds half to even, to 10. The batch started below the target, so it is
        // added whole and ends 9 above it, not cut off there.
        Assert.Equal(Target - 1 + 10, Settings.XP.Value);
        Assert.True(header.Progress > 1);

        Settings.XP = 0;
        header.OnBlocksDestroyed([Block(11), Block(0.75), Block(0.75)]);
        Assert.Equal(12, Settings.XP.Value);
    }

    [Fact]
    public void An_empty_batch_or_a_worthless_block_adds_nothing_and_dispatches_nothing()
    {
        var (game, header) = Start();
        using var _ = game;
        Settings.XP = 7;
        var changes = 0;
        // Added after the experience is set to 7, so that change is not counted.
        EventDispatcher.Instance.AddListener(EventType.XpChanged, (_, _) => changes++, 0);

        header.OnBlocksDestroyed([]);
        header.OnBlockDestroyed(Block(0));
        header.OnBlockDestroyed(Block(-4));

        Assert.Equal((7, 0), (Settings.XP.Value, changes));
    }

    [Fact]
    public void The_caption_and_bar_follow_the_player_state_at_each_read()
    {
        var (game, header) = Start();
        using var _ = game;
        Settings.Level = 12;
        Settings.XP = Target / 4;

        Assert.Equal("Level 12", header.LevelText);
        Assert.Equal(0.25f, header.Progress, 5);
        Assert.Equal((false, true), (header.ShowLevelUp, header.ShowProgress));

        // Levelling up also empties the bar: progress falls from 0.25 to 0 with no call to the
        // header.
        Settings.LevelUp();
        Assert.Equal(("Level 13", 0f), (header.LevelText, header.Progress));
    }

    [Fact]
    public void The_instance_is_the_scene_header_found_again_once_the_kept_one_is_destroyed()
    {
        var (game, header) = Start();
        using var _ = game;
        Assert.Same(header, HeaderUI.Instance);

        // The first header must be gone before the second is added, or the lookup could still
        // return the kept one.
        header.Object.DestroyNow();
        var second = game.World.Scenes.Active.Add(new SceneObject("Header 2").With(new HeaderUI())).Get<HeaderUI>()!;

        Assert.Same(second, HeaderUI.Instance);
        Assert.Equal(second, Assert.IsType<HeaderUI>(second.GetData()));
        Assert.Equal(["info", "progress", "upgrade"], second.BindingFilters);
    }
}
