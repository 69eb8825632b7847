/*
 * Checks the localizer: choosing and storing the language, falling back to English, announcing
 * changes and reporting faulty data. Texts supplies English and a French resource that lacks one
 * key, and initializes the localizer, so it has to exist before Localizer.Instance is used. A
 * change of language updates the current resource and the stored preference and is announced
 * through the event dispatcher. The last tests work on categories and resources directly, without
 * a localizer.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Localization;

public sealed class LocalizerTests
{
    [Fact]
    public void The_first_use_selects_English_stores_it_and_says_so_once()
    {
        using var texts = new Texts();
        // Texts has already initialized the localizer, so this second call must neither select nor
        // log again; a single line is expected below.
        Localizer.Initialize();
        var localizer = Localizer.Instance!;

        Assert.Equal(SystemLanguage.English, localizer.Language);
        Assert.Same(localizer.Get(SystemLanguage.English), localizer.Current);
        Assert.Same(localizer.Current, localizer.Default);
        // The preference holds the language as its enum number, which is 10 for English.
        Assert.Equal(10, World.Current.Preferences.GetInt("__current_language__"));
        Assert.Equal(["[Localizer] Set language English"], texts.World.Lines.Select(l => l.Message));
        Assert.Equal([SystemLanguage.English, SystemLanguage.French], localizer.SupportedLanguages);
    }

    [Fact]
    public void A_key_the_current_language_lacks_is_found_in_English_and_an_unknown_key_gives_none()
    {
        using var texts = new Texts();
        Localizer.Instance!.SetLanguage(SystemLanguage.French);

        Assert.Equal("Jouer", T._("UI/Play"));
        // French has no such key, so the English text is given; a key missing from both languages
        // gives null, not the key itself.
        Assert.Equal("Shovel", T._("UI/Only English"));
        Assert.Equal("Play", T._D("UI/Play"));
        Assert.Equal("Level {0}", T.D("UI/Level"));
        Assert.Null(T._("UI/Nothing"));
        Assert.Null(T.D("UI/Nothing"));
    }

    [Fact]
    public void A_change_of_language_is_announced_and_an_unsupported_one_is_refused()
    {
        using var texts = new Texts();
        var localizer = Localizer.Instance!;
        var announced = 0;
        // An event without data adds 1 and one with data adds 100, so a total of 1 proves a single
        // announcement that carried null.
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, (_, data) => announced += data is null ? 1 : 100, 0);

        localizer.Language = SystemLanguage.French;
        // The refused language is logged but changes nothing: language, resource and preference
        // all stay French, and no second announcement is made.
        localizer.SetLanguage(SystemLanguage.German);

        Assert.Equal(1, announced);
        Assert.Equal(SystemLanguage.French, localizer.Language);
        Assert.Equal(SystemLanguage.French, localizer.Current!.language);
        Assert.Equal((int)SystemLanguage.French, Localizer.PrefLanguage);
        Assert.Equal(["[Localizer] Language German not supported"], texts.Errors);
    }

    [Fact]
    public void A_missing_localizer_leaves_the_game_without_texts_and_names_the_asset()
    {
        // This world has no localizer asset, so the lookup gives null and the log names the path
        // that was tried.
        using var world = new TestWorld();
        Assert.Null(Localizer.Instance);
        Assert.Null(T._("UI/Play"));
        Assert.Contains("'Localization/Localizer'", Assert.Single(world.Lines).Message);
    }

    [Fact]
    public void A_category_sets_a_key_by_copying_the_value_in_or_adding_an_entry()
    {
        var category = new LocaleResource.Category { translations = [new LocaleEntry { key = "UI/Play" }] };
        var value = new LocaleEntry { key = "other", data = new BindingData { kind = BindingData.Kind.Int, text = "7" } };

        // The key exists, so its entry takes over the data but keeps its own key; the next line
        // finds no entry and adds one under "UI/New", not under the value's key "other".
        category["UI/Play"] = value;
        category["UI/New"] = value;
        // Changing the source afterwards shows that the entries hold copies: both still read as
        // the number 7.
        value.data!.text = "8";

        Assert.Equal(["UI/Play", "UI/New"], category.Translations.Select(t => t.key));
        Assert.All(category.Translations, t => Assert.Equal(7, t.Value));
        Assert.Null(category["UI/None"]);
    }

    [Fact]
    public void A_key_given_twice_keeps_its_first_value_and_is_reported()
    {
        using var world = new TestWorld();
        // The duplicate does not throw: "Play" came first and stays, and the one logged line names
        // the key.
        var resource = Texts.Resource(SystemLanguage.English, ("UI/Play", "Play"), ("UI/Play", "Again"));
        Assert.Equal("Play", resource.Get("UI/Play")!.data!.text);
        Assert.Contains("UI/Play", Assert.Single(world.Lines).Message);
    }
}
