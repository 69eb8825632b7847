/*
 * Checks the helpers behind the inspector: the bit mask's list of enum values, the typed
 * identifier accessor, and the path and object lookups of AssetUtils. Only the object lookup needs
 * a TestWorld, as it searches loaded objects; the others work on plain values.
 */
using OrvanExtra;

namespace Mirrowfen.Game.Tests.Devtools.Inspector;

public sealed class InspectorAttributeTests
{
    /// <summary>
    /// Declared out of numeric order on purpose of the test: a list sorted by value would give A,
    /// B, C and fail.
    /// </summary>
    enum Kind
    {
        C = 4,
        A = 1,
        B = 2,
    }

    /// <summary>
    /// A mask removes the member with exactly that value. In the last case 4 and 1 remove C and A,
    /// while 8 matches no member and is ignored.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 2 }, new[] { "C", "A" }, new long[] { 4, 1 })]
    [InlineData(new long[] { }, new[] { "C", "A", "B" }, new long[] { 4, 1, 2 })]
    [InlineData(new long[] { 4, 1, 8 }, new[] { "B" }, new long[] { 2 })]
    public void A_bit_mask_lists_the_values_in_declared_order_less_the_masked_ones(long[] masks, string[] names, long[] values)
    {
        var attribute = new BitMaskAttribute(typeof(Kind), "kind", masks: masks);
        Assert.Equal(names, attribute.Names);
        Assert.Equal(values, attribute.Values);
        Assert.Equal(0, attribute.mask);
    }

    [Fact]
    public void An_identifier_accessor_reads_and_writes_only_objects_of_its_type()
    {
        var accessor = new GUIDImplementation<Named>(n => n.id, (n, id) => n.id = id);
        var named = new Named();
        accessor.Set(named, "x");
        // A string is no Named, so the call must neither throw nor disturb the "x" already stored.
        accessor.Set("not named", "y");
        Assert.Equal("x", accessor.Get(named));
        Assert.Null(accessor.Get(42));
        Assert.Equal(typeof(Named), accessor.GetImplementerType());
        Assert.Null(new GUIDImplementation<Named>(null, null).Get(named));
        var generated = GUIDAttribute.Generate();
        // The usual text form of a GUID: 32 hexadecimal digits and four hyphens.
        Assert.Equal(36, generated.Length);
        Assert.NotEqual(generated, GUIDAttribute.Generate());
    }

    [Fact]
    public void Paths_under_the_data_folder_turn_relative_and_back()
    {
        var inside = Path.Combine(AssetUtils.DataPath, "Art", "icon.svg");
        Assert.Equal("Assets/Art/icon.svg", AssetUtils.ConvertPathToRelative(inside));
        // The path holds two Assets folders, and the last one counts: everything before it, "old"
        // included, is dropped.
        Assert.Equal("Assets/Sounds/hit.wav", AssetUtils.ConvertPathToRelative("/elsewhere/Assets/old/Assets/Sounds/hit.wav"));
        Assert.Equal(inside, AssetUtils.ConvertPathToAbsolute("Assets/Art/icon.svg"));
    }

    [Fact]
    public void Loaded_objects_are_found_by_type_hidden_ones_included()
    {
        using var world = new TestWorld();
        var hidden = new SceneObject("Hidden").With(new FontReplace());
        hidden.SetActive(false);
        world.Add(new SceneObject("Root").With(new FontReplace()).Children(hidden));
        Assert.Equal(2, AssetUtils.FindAllAssetComponents<FontReplace>().Count);
        Assert.Equal(["Root", "Hidden"], AssetUtils.FindAllAssets<SceneObject>().Select(o => o.Name));
    }

    sealed class Named
    {
        public string? id;
    }
}
