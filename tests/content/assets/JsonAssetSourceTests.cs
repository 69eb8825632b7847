/*
 * Checks JSON asset loading against fixture files, both through a world's asset registry and on
 * the source itself. Each test adds the one shared source to its own fresh world.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Assets;

public sealed class JsonAssetSourceTests
{
    static readonly JsonAssetSource fixtures = new(typeof(JsonAssetSourceTests).Assembly);

    [Fact]
    public void A_localizer_loads_with_the_resources_it_names_by_path()
    {
        using var world = new TestWorld();
        world.World.Assets.AddSource(fixtures);

        var localizer = world.World.Assets.Require<Localizer>("Fine/Localizer");

        Assert.Equal(SystemLanguage.English, Assert.Single(localizer.resources).language);
        // Loading the resource by its path must give the very instance the localizer refers to,
        // not an equal copy.
        Assert.Same(localizer.resources[0], world.World.Assets.Load<LocaleResource>("Fine/English"));
        // Asked directly, the source reports an unknown path as null instead of throwing.
        Assert.Null(fixtures.Load("Fine/Nothing", typeof(Localizer)));
    }

    /// <summary>
    /// After path and type, the remaining values are fragments the message must contain.
    /// Misspellings such as 'translatons' match the expected error, so they must stay. The Nested
    /// row requests one file but expects the error to name Typo.json, where the fault lies.
    /// </summary>
    [Theory]
    [InlineData("Broken/Syntax", typeof(LocaleResource), "Broken/Syntax.json", "categories[0].translations[0]")]
    [InlineData("Broken/NoLanguage", typeof(LocaleResource), "Broken/NoLanguage.json", "'language'")]
    [InlineData("Broken/Typo", typeof(LocaleResource), "Broken/Typo.json", "'translatons'")]
    [InlineData("Broken/BadLanguage", typeof(LocaleResource), "Broken/BadLanguage.json", "Klingon", "'language'")]
    [InlineData("Broken/NoKey", typeof(LocaleResource), "Broken/NoKey.json", "'key'", "translations[0]")]
    [InlineData("Broken/Dangling", typeof(Localizer), "Broken/Dangling.json", "'Broken/Nowhere'", "'resources[0]'")]
    [InlineData("Broken/Nested", typeof(Localizer), "Broken/Nested.json", "Broken/Typo.json", "'translatons'")]
    public void A_broken_file_is_an_error_that_names_the_file_and_the_field(string path, Type type, params string[] named)
    {
        using var world = new TestWorld();
        world.World.Assets.AddSource(fixtures);

        var error = Assert.Throws<AssetException>(() => world.World.Assets.Load(path, type));

        Assert.All(named, part => Assert.Contains(part, error.Message));
    }
}
