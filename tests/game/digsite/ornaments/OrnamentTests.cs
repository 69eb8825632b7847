/*
 * Checks when an ornament appears: with the block that reaches its share of the dig, on purchase,
 * on completion or on restore. Ornaments join the Yard before `Setup`, which hides or restores
 * them, and `Dig` then raises the progress by a sixth a block. Showing an ornament also drives its
 * post actions, whose order a RecordingPostAction notes.
 */
namespace Mirrowfen.Game.Tests.Digsite.Ornaments;

public sealed class OrnamentTests
{
    /// <summary>A half-share ornament: shown by itself, or bought after a third or two thirds of the dig.</summary>
    [Theory]
    [InlineData(true, -1, new[] { false, false, true, true })]
    [InlineData(false, 2, new[] { false, false, true, true })]
    [InlineData(false, 4, new[] { false, false, false, true })]
    public void An_ornament_shows_with_the_block_that_reaches_its_share_or_when_it_is_bought_after(bool autoShow,
        int boughtAfter, bool[] shownAfterBlocks)
    {
        // Three of six blocks make the share of 0.5. Bought after two blocks (0.33), the ornament
        // waits for the third; bought after four (0.67), it shows within the same pass. A
        // `boughtAfter` of -1 matches no pass, so nothing is bought.
        using var yard = new Yard();
        var data = Yard.Data(0.5f, autoShow);
        var ornament = yard.Plain(data);
        yard.Hamlet.Setup();
        Assert.False(ornament.model!.ActiveSelf);

        var seen = new List<bool>();
        for (var dug = 1; dug <= 4; dug++)
        {
            yard.Dig(1);
            if (dug == boughtAfter)
            {
                Assert.False(ornament.model.ActiveSelf);
                data.Unlock();
            }
            seen.Add(ornament.model.ActiveSelf);
        }
        Assert.Equal(shownAfterBlocks, seen);
        Assert.True(data.Ready);
    }

    [Fact]
    public void Completing_the_site_readies_an_ornament_whatever_its_share_and_a_due_one_shows_at_once_on_restore()
    {
        using var yard = new Yard();
        // Digging can bring the progress to 1 at most, so a share of 2 is out of reach and only
        // the completed grid can make this one ready.
        var never = Yard.Data(2);
        var due = Yard.Data(0, autoShow: true);
        yard.Plain(never);
        var carried = yard.Carried(due, 0, 1);
        yard.Hamlet.Setup();

        // Restored due: shown at once, and no porter is sent.
        Assert.True(carried.model!.ActiveSelf);
        Assert.Empty(yard.ActiveCarriers());
        Assert.False(never.Ready);
        yard.Dig(6);
        Assert.True(yard.Grid.Completed);
        Assert.True(never.Ready);
    }

    [Fact]
    public void A_sliding_ornament_glides_in_from_its_point_and_what_follows_plays_once_it_has_landed()
    {
        using var yard = new Yard();
        var model = new SceneObject("Model");
        model.Transform.LocalPosition = new Vector3(1, 1, 1);
        var from = new SceneObject("From");
        from.Transform.LocalPosition = new Vector3(1, 4, 1);
        var after = new RecordingPostAction();
        var ornament = new TransformOrnament
        {
            data = Yard.Data(0.5f, autoShow: true),
            model = model,
            from = from.Transform,
            postActions = [after],
        };
        yard.Add(new SceneObject("Slide").With(ornament, after).Children(model, from));
        // Taken before `Setup` hides the model, so the landing is compared with the authored place
        // and not with a position the slide has set.
        var place = model.Transform.Position;
        yard.Hamlet.Setup();
        Assert.False(model.ActiveSelf);

        yard.Dig(3);
        Assert.True(model.ActiveSelf);
        yard.Hamlet.Run(0.15);
        // The margins of 0.05 prove that the model is truly between its two ends halfway through.
        // At 0.35 seconds it has landed, and only then does `Show` follow the `Hide` from set-up.
        Assert.InRange(model.Transform.Position.Y, place.Y + 0.05f, from.Transform.Position.Y - 0.05f);
        Assert.Equal(["Hide"], after.Calls);
        yard.Hamlet.Run(0.2);
        Assert.Equal(place, model.Transform.Position);
        Assert.Equal(["Hide", "Show"], after.Calls);
    }

    [Fact]
    public void An_ornament_of_a_despawned_instance_no_longer_answers_its_data()
    {
        using var yard = new Yard();
        var data = Yard.Data(0);
        var ornament = yard.Plain(data);
        yard.Hamlet.Setup();
        yard.Hamlet.Construction.Despawn();
        // Lets the despawn play out before the purchase. With a share of 0 the unlock alone would
        // activate an ornament that still listened.
        yard.Hamlet.Run(0.1);

        data.Unlock();
        Assert.False(ornament.Activated);
    }
}
