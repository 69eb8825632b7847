/*
 * Loads the authored texts through a JSON asset source and compares them with the list of keys the
 * code knows.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Data;

public sealed class LocalizationContentTests
{
    [Fact]
    public void The_texts_load_in_English_and_every_listed_key_has_exactly_one_entry()
    {
        using var world = new TestWorld();
        // Added before the localizer and the keys are first asked for, since both are expected to
        // come from it.
        world.World.Assets.AddSource(new JsonAssetSource());

        var english = Assert.IsType<LocaleResource>(Localizer.Instance?.Default);
        var keys = Assert.IsType<Keys>(Keys.Instance);

        Assert.DoesNotContain(world.Lines, line => line.Level == LogLevel.Error);
        var authored = english.Categories.SelectMany(c => c.Translations.Select(t => t.key)).ToList();
        // Sorting makes the order irrelevant but keeps duplicates, so a missing, surplus or
        // doubled key breaks the equality.
        Assert.Equal(keys.All.Order(StringComparer.Ordinal), authored.Order(StringComparer.Ordinal));
        Assert.All(authored, key => Assert.StartsWith(english.Categories.First(c => c[key] is not null).name + "/", key));
        Assert.All(new[] { Keys.Assets_Font, Keys.GDPR_Notice, Keys.GDPR_We_value_and_respect,
            Keys.GDPR_I_hereby_agree_to_follow, Keys.GDPR_More_information }, key => Assert.True(keys.Contains(key), key));
    }
}
