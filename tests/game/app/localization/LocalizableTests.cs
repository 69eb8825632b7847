/*
 * Checks the components that put translated texts into interface objects. Localizable writes a
 * list of targets when it is enabled and again when the language changes; LocaleToken holds one
 * text with placeholders and fills it on Set. Both take their texts from the localizer that Texts
 * prepares, so Texts must be created before the components join the world. Label records what was
 * written, and problems show up as logged errors that name the object.
 */
namespace Mirrowfen.Game.Tests.App.Localization;

public sealed class LocalizableTests
{
    /// <summary>
    /// Builds one target that writes the text for a key into a named member; without a conversion
    /// the text is passed on unchanged.
    /// </summary>
    static Localizable.Target Target(string key, Component target, string member,
        DataConverter.Type convert = DataConverter.Type.None) => new()
        {
            key = key,
            target = new DataBinder.Member { target = target, member = member },
            converter = new() { type = convert },
        };

    [Fact]
    public void Targets_are_written_when_enabled_and_again_when_the_language_changes()
    {
        using var texts = new Texts();
        var label = new Label();
        // The targets cover a field, a property with a conversion and a method, and the last key
        // exists only in English.
        var localizable = new Localizable
        {
            targets =
            [
                Target("UI/Play", label, nameof(Label.text)),
                Target("UI/Play", label, nameof(Label.Caption), DataConverter.Type.UpperCaseString),
                Target("UI/Only English", label, nameof(Label.Show)),
            ],
        };
        // Adding the object enables its components, and that is what triggers the first writing.
        texts.World.Add(new SceneObject("Button").With(label, localizable));
        Assert.Equal(("Play", "PLAY"), (label.text, label.Caption));

        Localizer.Instance!.SetLanguage(SystemLanguage.French);

        Assert.Equal(("Jouer", "JOUER"), (label.text, label.Caption));
        // The method ran twice, once on enabling and once on the change; French lacks the key, so
        // the English text was passed both times.
        Assert.Equal(["Shovel", "Shovel"], label.Shown);
        Assert.Empty(texts.Errors);
    }

    [Fact]
    public void A_localizable_enabled_after_a_change_shows_the_new_texts_at_once()
    {
        using var texts = new Texts();
        var label = new Label();
        var localizable = new Localizable { targets = [Target("UI/Play", label, nameof(Label.text))] };
        texts.World.Add(new SceneObject("Button").With(label, localizable));
        // While disabled, the component misses the change and the label keeps "Play"; enabling it
        // again is what brings the label up to date.
        localizable.Enabled = false;

        Localizer.Instance!.SetLanguage(SystemLanguage.French);
        Assert.Equal("Play", label.text);
        localizable.Enabled = true;

        Assert.Equal("Jouer", label.text);
    }

    [Fact]
    public void An_unknown_member_or_key_is_reported_with_the_object_and_the_rest_still_written()
    {
        using var texts = new Texts();
        var label = new Label();
        // The two faulty targets stand before the good one, so the label's text proves that an
        // error does not end the loop.
        var localizable = new Localizable
        {
            targets =
            [
                Target("UI/Play", label, "Missing"),
                Target("UI/Nothing", label, nameof(Label.Caption)),
                Target("UI/Play", label, nameof(Label.text)),
            ],
        };
        var button = texts.World.Add(new SceneObject("Button").With(label, localizable));

        Assert.Equal(
        [
            "[Localizable] Target is not valid (key=UI/Play, gameObject=Button)",
            "[Localizable] No translation (key=UI/Nothing, gameObject=Button)",
        ], texts.Errors);
        // Each error carries the scene object as its context, not only its name in the text.
        Assert.All(texts.World.Lines.Where(l => l.Level == LogLevel.Error), l => Assert.Same(button, l.Context));
        // Without a translation the caption is not written at all, so it stays null instead of
        // becoming empty.
        Assert.Equal(("Play", null), (label.text, label.Caption));
    }

    [Fact]
    public void A_token_fills_its_text_and_reads_it_again_after_a_change_or_a_disable()
    {
        using var texts = new Texts();
        var label = new Label();
        var member = new DataBinder.Member { target = label, member = nameof(Label.text) };
        var token = new LocaleToken { key = "UI/Level", target = member };
        // This token has no target: its text can be read through Token, but Set has nowhere to
        // write it.
        var bare = new LocaleToken { key = "UI/Play", format = "<{0}>" };
        texts.World.Add(new SceneObject("Header").With(label, token, bare));

        token.Set(5);
        Assert.Equal("Level 5", label.text);
        Localizer.Instance!.SetLanguage(SystemLanguage.French);
        // Set after the change must use the French pattern "Niveau {0}", not the English one read
        // for the first call.
        token.Set(6);
        Assert.Equal("Niveau 6", label.text);

        Assert.Equal("<Jouer>", bare.Token);
        bare.Enabled = false;
        Localizer.Instance.Current = Localizer.Instance.Default;
        // The French text was read while the token was enabled; after the disable it is read anew
        // and follows the current resource, now English.
        Assert.Equal("<Play>", bare.Token);

        bare.Set(1);
        Assert.Equal(["[LocaleToken] Target is not valid (gameObject=Header)"], texts.Errors);
    }
}
