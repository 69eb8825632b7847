/*
 * Checks unlockable content items, groups that select among them, game settings, and a bag of
 * values by key. Item flags are kept in the current world's preferences under keys built from the
 * content ID, and a selection is one string of IDs joined by semicolons. Settings are read through
 * a cache in front of the preferences, so some tests write to the preferences directly to see
 * which of the two answers.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public sealed class ContentTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    sealed class Hat : ContentItem;

    sealed class Hats : ContentGroup<Hat>;

    static Preferences Prefs => World.Current.Preferences;

    static Hats Group(bool multiple, string selection)
    {
        var group = new Hats { groupID = "hats", isMultipleSelect = multiple, items = [Item("a"), Item("b"), Item("c")] };
        // An empty selection is not assigned at all, so the test sees a group in its untouched
        // state.
        if (selection.Length > 0) group.SelectString = selection;
        return group;
    }

    static Hat Item(string id) => new() { contentID = id };

    // An empty entry, for an id that names no item, shows as "-".
    static string Ids(IEnumerable<Hat?> items) => string.Join(",", items.Select(i => i?.contentID ?? "-"));

    [Fact]
    public void Authored_flags_win_and_are_never_written()
    {
        var hat = new Hat { contentID = "crown", preUnlocked = true };

        // With preUnlocked set, writing false neither changes the answer nor creates the unlock
        // key.
        hat.IsUnlocked = false;
        hat.IsBought = true;
        hat.IsNew = true;

        Assert.True(hat.IsUnlocked);
        Assert.False(Prefs.HasKey("_content_crown_unlock"));
        Assert.Equal(1, Prefs.GetInt("_content_crown_bought"));
        // IsNew was set, but a bought item does not count as really new; taking the purchase back
        // makes it so again.
        Assert.False(hat.IsReallyNew);
        hat.IsBought = false;
        Assert.Equal(0, Prefs.GetInt("_content_crown_bought"));
        Assert.True(hat.IsReallyNew);
        // Text under the flag's key reads as not set instead of throwing.
        Prefs.SetString("_content_crown_new", "yes");
        Assert.False(hat.IsNew);
    }

    [Fact]
    public void An_empty_single_selection_holds_one_empty_entry_until_an_item_is_toggled_in()
    {
        var group = Group(multiple: false, "");

        Assert.Equal("-", Ids(group.SelectedContents));
        Assert.Null(group.SelectedContent);
        // The item replaces the empty entry rather than joining it, so the string is "b" with no
        // semicolon.
        Assert.Equal("b", Ids(group.ToggleSelection(group.items[1])));
        Assert.Equal("b", group.SelectString);
    }

    [Fact]
    public void A_single_select_group_selects_the_last_id_and_setting_it_keeps_only_the_new_one()
    {
        var group = Group(multiple: false, "a;b");

        Assert.Equal("b", Ids(group.SelectedContents));
        group.SelectedContent = group.items[2];
        Assert.Equal("c", group.SelectString);
    }

    [Fact]
    public void A_multiple_selection_toggles_in_order_and_forgets_unknown_ids_when_written()
    {
        var group = Group(multiple: true, "a;gone;b");

        Assert.Equal("a,-,b", Ids(group.SelectedContents));
        // Writing the string back drops the entry without an item: a;gone;b less a leaves b.
        group.ToggleSelection(group.items[0]);
        Assert.Equal("b", group.SelectString);
        group.ToggleSelection(group.items[2]);
        group.ToggleSelection(group.items[0]);
        Assert.Equal("b;c;a", group.SelectString);
        // In a multiple group this replaces the last entry, even by an ID already in the list, so
        // b;c;a becomes b;c;b.
        group.SelectedContent = group.items[1];
        Assert.Equal("b;c;b", group.SelectString);
    }

    [Fact]
    public void Settings_read_on_when_fresh_and_are_cached_until_set()
    {
        Assert.True(GameSettings.Sound);
        Assert.Equal(0, Prefs.GetInt("_Settings_SOUND"));

        GameSettings.SetSetting(GameSettings.Setting.Sound, false);
        Assert.False(GameSettings.Sound);
        // The default of 5 tells a stored 0 from a missing key.
        Assert.Equal(0, Prefs.GetInt("_Settings_SOUND", 5));

        // A write past the cache is not noticed, and setting Vibration does not refresh Sound
        // either; setting Sound itself does.
        Prefs.SetInt("_Settings_SOUND", 1);
        Assert.False(GameSettings.Sound);
        GameSettings.SetSetting(GameSettings.Setting.Vibration, false);
        Assert.False(GameSettings.Sound);
        GameSettings.SetSetting(GameSettings.Setting.Sound, true);
        Assert.True(GameSettings.Sound);
        Assert.False(GameSettings.Vibration);
        Assert.True(GameSettings.GetSettingBool((GameSettings.Setting)9, defaultValue: true));
    }

    [Fact]
    public void A_bag_value_of_another_type_gives_way_to_the_default()
    {
        var bag = new DataObject();
        bag.SetObject("gold", "lots");

        // The text cannot serve as an int, so the default is returned and also stored in its
        // place. A missing key stores its default too, which is why gems stays 3 when 9 is offered
        // later.
        Assert.Equal(12, bag.GetObject("gold", 12));
        Assert.Equal(12, bag.dict["gold"]);
        Assert.Equal(3, bag.GetObject("gems", 3));
        Assert.Equal(3, bag.GetObject("gems", 9));
        // A stored null counts as a value, so the fallback is not used.
        bag.SetObject("none", null);
        Assert.Null(bag.GetObject<string>("none", "fallback"));
    }
}
