/*
 * Tests the collection helpers: index wrapping, random and seeded picks, lookups with a fallback,
 * ratios, grid conversion and Pop. The seeded picks hash a text for each element with SHA-256 and
 * take the least digest, so their results are fixed and can be written out here. Much of the rest
 * pins what comes back for null or empty input.
 */
using OrvanExtra;
using vurn;

namespace Mirrowfen.Core.Tests;

public class ArrayExtensionsTests
{
    /// <summary>
    /// Kept in ascending order, because the random-pick test compares it with sorted results.
    /// </summary>
    static readonly string[] Abc = ["a", "b", "c"];

    /// <summary>
    /// With three elements ping-pong repeats every four steps as 0, 1, 2, 1. So 10 gives 10 mod 4 =
    /// 2, "c", and -1 gives 3, "b", while plain repeating takes 10 mod 3 = 1, "b".
    /// </summary>
    [Theory]
    [InlineData(-1, "c", "b", "a")]
    [InlineData(3, "a", "b", "c")]
    [InlineData(4, "b", "a", "c")]
    [InlineData(10, "b", "c", "c")]
    [InlineData(-2, "b", "c", "a")]
    public void Indexing_wraps_ping_pongs_or_clamps(int i, string repeat, string pingPong, string clamped)
    {
        Assert.Equal(repeat, Abc.GetRepeat(i));
        Assert.Equal(pingPong, Abc.GetPingPong(i));
        Assert.Equal(clamped, Abc.GetClamped(i));
    }

    [Fact]
    public void A_single_element_is_every_ping_pong_and_an_empty_list_has_none()
    {
        // The ping-pong period 2 * (n - 1) is zero for one element, so this length cannot go
        // through the modulo.
        Assert.Equal("x", new[] { "x" }.GetPingPong(7));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().GetRepeat(0));
    }

    [Fact]
    public void A_random_pick_of_nothing_is_the_default_value()
    {
        Assert.Null(((List<string>?)null).GetRandom());
        Assert.Null(Array.Empty<string>().GetRandom());
        Assert.Equal(0, Enumerable.Empty<int>().GetRandom());
        Assert.Null(((IEnumerable<string>?)null).GetRandom());
    }

    [Fact]
    public void Random_picks_reach_every_element()
    {
        var list = new List<string>(Abc);
        // With even picks the chance of missing one of three in 100 draws is about 10 to the minus
        // 17.
        Assert.Equal(Abc, Enumerable.Range(0, 100).Select(_ => list.GetRandom()).Distinct().Order());
        // Where yields a lazy sequence without an index, so this takes the IEnumerable overload
        // instead of the list one.
        Assert.Equal(Abc, Enumerable.Range(0, 100).Select(_ => Abc.Where(_ => true).GetRandom()).Distinct().Order());
    }

    [Fact]
    public void A_seeded_pick_takes_the_least_digest_whatever_the_order()
    {
        // The SHA-256 digests of "c", "b" and "a" begin 2e7d…, 3e23… and ca97….
        Assert.Equal("c", Abc.GetRandom(s => s));
        Assert.Equal("c", Abc.Reverse().GetRandom(s => s));
        // A sample comes in ascending order of digest, not in the order of the source.
        Assert.Equal(["c", "b"], Abc.GetRandom(2, s => s)!);
        // Asking for more than there are gives all three instead of failing.
        Assert.Equal(["c", "b", "a"], Abc.GetRandom(9, s => s)!);
    }

    [Fact]
    public void Without_a_seed_text_an_element_is_seeded_by_its_hash_code()
    {
        // An int's hash code is itself. The digests of "0", "1" and "2" begin 5fec…, 6b86… and d473…;
        // with the positions appended, those of "70", "10" and "21" begin ff5a…, 4a44… and 6f4b….
        Assert.Equal(0, new[] { 2, 1, 0 }.GetRandom(_ => null));
        Assert.Equal(0, new[] { 2, 1, 0 }.GetRandom((Func<int, string?>?)null));
        // The overload with an index adds the position to the hash code: 1 at 0 becomes "10"
        // (4a44…) and 2 at 1 becomes "21" (6f4b…), so 1 wins.
        Assert.Equal(1, new[] { 1, 2 }.GetRandom((_, _) => null));
        // Null falls back per element: 7 is seeded by "70" (ff5a…), while 8 uses its given "0"
        // (5fec…) and wins.
        Assert.Equal(8, new[] { 7, 8 }.GetRandom((_, i) => i == 1 ? "0" : null));
        Assert.Equal("z", new[] { "y", "z" }.GetRandom((_, i) => (1 - i).ToString()));
    }

    /// <summary>
    /// A tie goes to the element that came first, not to the smaller one.
    /// </summary>
    [Fact]
    public void Equal_seeds_keep_the_order_of_the_sequence() => Assert.Equal("b", new[] { "b", "a" }.GetRandom(_ => "same"));

    [Fact]
    public void A_seeded_sample_of_nothing_is_missing_rather_than_empty()
    {
        // Callers that ask for a sample must be ready for null, even from an empty array.
        Assert.Null(Array.Empty<string>().GetRandom(1, s => s));
        Assert.Null(((string[]?)null).GetRandom(1, s => s));
        Assert.Null(((string[]?)null).GetRandom(s => s));
        Assert.Null(Array.Empty<string>().GetRandom((s, _) => s));
    }

    [Fact]
    public void Lookups_fall_back_to_a_default()
    {
        var map = new Dictionary<string, int> { ["one"] = 1 };
        Assert.Equal(1, map.GetOrDefault("one", 9));
        Assert.Equal(9, map.GetOrDefault("two", 9));
        Assert.Equal(0, map.GetOrDefault("two"));
        Assert.Equal(7, map.GetOrDefaultFunc("two", () => 7));
        Assert.Equal(0, map.GetOrDefaultFunc("two"));
        Assert.Equal(1, map.GetOrDefaultFunc("one", () => 7));
    }

    [Fact]
    public void The_ratio_is_the_share_that_matches()
    {
        Assert.Equal(0.5f, new[] { 1, 2, 3, 4 }.RatioOf(n => n % 2 == 0));
        Assert.Equal(0f, new[] { 1, 2 }.RatioOf(null));
        // Zero matches out of zero elements is 0 / 0, so callers must expect NaN.
        Assert.True(float.IsNaN(Array.Empty<int>().RatioOf(_ => true)));
    }

    [Fact]
    public void Two_dimensional_arrays_convert_cell_by_cell()
    {
        var cells = new[,] { { 1, 2, 3 }, { 4, 5, 6 } };
        Assert.Equal(new[,] { { "1", "2", "3" }, { "4", "5", "6" } }, ArrayUtils.Convert(cells, n => n.ToString()));
        // Without a converter the result keeps the 2 by 3 shape and holds defaults.
        Assert.Equal(new string?[2, 3], ArrayUtils.Convert<int, string>(cells));
    }

    [Fact]
    public void Pop_takes_from_the_front()
    {
        var list = new List<string> { "x", "y", "z" };
        Assert.Equal("x", list.Pop());
        Assert.Equal(["y", "z"], list);
        Assert.Null(new List<string>().Pop());
    }
}
