/*
 * Checks how a binder carries values from a provider's data into the members of its targets. The
 * tests build a Card as provider and a Label as target, join them with the Binder and Target
 * helpers, and add them to a TestWorld, which enables the binder and can already write a first
 * value. They then change the card, raise a change by filter name or by mask, and read the label.
 * Allocation tests count bytes on the calling thread, so the raises must run on that thread.
 */
using static Mirrowfen.Game.DataBinder;

namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class DataBinderTests
{
    /// <summary>
    /// The mask is a bit set: info is 1, progress 2 and upgrade 4. A flag of 6 is 2 + 4, so it lets
    /// progress and upgrade through and stops info.
    /// </summary>
    [Theory]
    [InlineData(1, "info", true)]
    [InlineData(1, "progress", false)]
    [InlineData(6, "progress", true)]
    [InlineData(6, "upgrade", true)]
    [InlineData(6, "info", false)]
    [InlineData(FlagNone, "*", false)]
    [InlineData(FlagAll, "upgrade", true)]
    [InlineData(1, "*", true)]
    [InlineData(4, "*", true)]
    public void A_binder_refreshes_only_on_changes_that_meet_its_mask(int flag, string changed, bool refreshed)
    {
        using var world = new TestWorld();
        var card = new Card();
        var label = new Label();
        world.Add(new SceneObject("Card").With(label, Binder(card, flag, Target(label, nameof(Label.text), "title"))));
        // Enabling has already bound the card's title, so the text is cleared to make sure that
        // what is read at the end comes from the raise alone.
        label.text = "";

        card.title = "Speed";
        // The star is the test's own mark for raising with the whole mask instead of a name.
        // FlagNone shares no bit even with that, so its row expects no refresh.
        if (changed == "*") card.Raise(FlagAll);
        else card.Raise(changed);

        Assert.Equal(refreshed ? "Speed" : "", label.text);
    }

    [Fact]
    public void Filter_names_give_the_bits_of_their_positions()
    {
        var card = new Card();
        // Names combine by or-ing their bits: upgrade and info give 4 + 1 = 5. The name "default"
        // has no bit here and gives 0.
        Assert.Equal((5, 0, 2), (card.GetFilters("upgrade", "info"), card.GetFilters("default"), card.GetFilters("progress")));
    }

    [Fact]
    public void Members_are_resolved_when_the_binder_is_made_and_a_numeric_refresh_allocates_nothing()
    {
        using var world = new TestWorld();
        var card = new Card();
        var label = new Label();
        world.Add(new SceneObject("Card").With(label, Binder(card, FlagAll,
            Target(label, nameof(Label.amount), "amount"),
            Target(label, nameof(Label.Plain), "amount"),
            Target(label, nameof(Label.count), "detail", "count"))));
        // Read after the binder is enabled and before the data type changes. If a refresh looked
        // up the type again, the count would rise above 1 by the end.
        var asked = card.TypeQuestions;
        card.DataType = typeof(string);
        card.amount = 40;
        card.detail!.count = 9;
        // These raises come before the measurement so that one-time costs of the first runs are
        // not counted in it.
        for (var i = 0; i < 10; i++) card.Raise(FlagAll);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) card.Raise(FlagAll);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The same number reaches a masked field and a plain double property, and the 9 comes over
        // a path of two steps, detail and then count.
        Assert.Equal((40.0, 40.0, 9), (label.amount.Value, label.Plain, label.count));
        Assert.Equal(0, allocated);
        Assert.Equal(1, asked);
        Assert.Equal(1, card.TypeQuestions);
    }

    [Fact]
    public void Values_that_their_conversion_keeps_or_only_negates_are_written_without_allocating()
    {
        using var world = new TestWorld();
        var card = new Card();
        var label = new Label();
        world.Add(new SceneObject("Card").With(label, Binder(card, FlagAll,
            Target(label, nameof(Label.shown), new DataConverter { type = DataConverter.Type.Bool }, "open"),
            Target(label, nameof(Label.hidden), new DataConverter { type = DataConverter.Type.NotBool }, "open"),
            Target(label, nameof(Label.level), new DataConverter { type = DataConverter.Type.Float }, "fill"),
            Target(label, nameof(Label.text), new DataConverter { type = DataConverter.Type.String }, "title"))));
        // Label starts with the opposite values, false, true and -1, so these can only come from
        // the bind on enabling. NotBool turns the open card's true into false.
        Assert.Equal((true, false, 0.25f), (label.shown, label.hidden, label.level));
        // With no format set on the converter, the very same string object is handed over, not an
        // equal copy, which is what keeps this write free of allocation.
        Assert.Same(card.title, label.text);

        (card.open, card.fill) = (false, 0.75f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) card.Raise(FlagAll);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((false, true, 0.75f), (label.shown, label.hidden, label.level));
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// A path is read up to the last name that resolves. A null met on the way makes the whole
    /// value null, and that null is still converted and written.
    /// </summary>
    [Fact]
    public void A_path_cut_at_an_unknown_name_reads_as_far_as_it_goes_and_none_on_the_way_is_written()
    {
        using var world = new TestWorld();
        var card = new Card();
        var label = new Label();
        var text = new DataConverter { type = DataConverter.Type.String, format = "<{0}>" };
        world.Add(new SceneObject("Card").With(label, Binder(card, FlagAll,
            Target(label, nameof(Label.text), "title", "NoSuchMember"),
            Target(label, nameof(Label.anything), "detail", "count"),
            Target(label, nameof(Label.Show), text, "detail", "Worth"))));
        // Both the first and the last target end in the label's text. Show is the last one, so its
        // formatted 7 is what remains.
        Assert.Equal(("<7>", (object?)3), (label.text, label.anything));

        // Both paths through detail now end early. The String converter turns null into empty
        // text, so the format gives "<>", while the target without a set conversion receives null
        // itself.
        card.detail = null;
        card.Raise("info");
        Assert.Equal(("<>", (object?)null), (label.text, label.anything));
        // Show ran once when the binder was enabled and once for the raise. A null value therefore
        // does not skip the call.
        Assert.Equal(2, label.Writes);
    }

    /// <summary>
    /// Listening lasts until the binder is destroyed, not until it is disabled. Code that disables
    /// a binder to freeze its target will still see it change.
    /// </summary>
    [Fact]
    public void A_disabled_binder_still_hears_its_provider_and_a_destroyed_one_does_not()
    {
        using var world = new TestWorld();
        var card = new Card();
        var label = new Label();
        var binder = Binder(card, 1, Target(label, nameof(Label.text), "title"));
        var holder = world.Add(new SceneObject("Card").With(label, binder));
        binder.Enabled = false;
        card.title = "Quiet";
        card.Raise("info");
        Assert.Equal("Quiet", label.text);

        // Clearing the text shows that enabling writes again by itself, with no raise from the
        // card.
        label.text = "";
        binder.Enabled = true;
        Assert.Equal("Quiet", label.text);

        binder.DestroyNow();
        card.title = "Gone";
        card.Raise("info");
        Assert.Equal("Quiet", label.text);
        Assert.NotNull(holder);
    }

    /// <summary>
    /// The provider field accepts an object of another type. The binder then has neither a data
    /// provider nor a data type, and Bind returns without touching the target or throwing.
    /// </summary>
    [Fact]
    public void A_provider_that_is_no_provider_never_refreshes()
    {
        using var world = new TestWorld();
        var label = new Label { text = "kept" };
        var binder = new DataBinder { provider = "not a provider", targets = [Target(label, nameof(Label.text))] };
        world.Add(new SceneObject("Card").With(label, binder));
        binder.Bind();

        Assert.Equal(("kept", null, null), (label.text, binder.dataProvider, binder.ProviderDataType));
    }

    [Fact]
    public void A_binder_can_be_given_its_data()
    {
        using var world = new TestWorld();
        var label = new Label();
        var binder = Binder(new Card(), 2, Target(label, nameof(Label.text), "title"));
        // Without this, enabling would already write the title of the binder's own card before any
        // data is handed to it.
        binder.bindOnEnable = false;
        world.Add(new SceneObject("Card").With(label, binder));
        binder.Bind(new Card { title = "Given" });
        var mine = label.text;
        // Data given without a mask is written at once. Data given with a mask is written only if
        // it meets the flag, and 1 and 2 share no bit, so "Refused" never arrives.
        binder.Bind(1, new Card { title = "Refused" });

        Assert.Equal(("Given", "Given"), (mine, label.text));
    }

    static DataBinder Binder(IDataProvider provider, int flag, params BindingTarget[] targets) =>
        new() { provider = provider, flag = flag, targets = targets };

    /// <summary>
    /// Gives each target a converter of its own with nothing set, for the tests where the value
    /// should arrive unconverted.
    /// </summary>
    static BindingTarget Target(object target, string member, params string[] paths) =>
        Target(target, member, new DataConverter(), paths);

    static BindingTarget Target(object target, string member, DataConverter converter, params string[] paths) =>
        new() { paths = paths, target = new Member { target = target, member = member }, converter = converter };
}
