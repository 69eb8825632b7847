/*
 * Tests TwoWayConnection, which pairs items by keeping two lists, t1s and t2s, in step: a pair is
 * whatever stands at the same index in both. The tests cover adding, removing and resizing by
 * index, looking up either partner from the other, and walking the pairs. Many of them pin how
 * indexes outside the list are treated: rotated, clamped, ignored or answered with a default.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class TwoWayConnectionTests
{
    /// <summary>
    /// Builds a new connection per call, since the tests change the lists.
    /// </summary>
    static TwoWayConnection<string, int> Abc() => new() { t1s = ["a", "b", "c"], t2s = [1, 2, 3] };

    static IEnumerable<(string, int)> Pairs(TwoWayConnection<string, int> connection) => connection.Select(c => (c.t1, c.t2));

    [Fact]
    public void A_new_pair_goes_before_the_last_by_default_and_an_index_of_count_is_the_front()
    {
        var connection = Abc();
        // The default index lands on 2, the place of the last pair, which moves back. An index
        // equal to the count, 4 below, wraps round to 0.
        connection.AddConnection("d", 4);
        Assert.Equal([("a", 1), ("b", 2), ("d", 4), ("c", 3)], Pairs(connection));
        connection.AddConnection("e", 5, connection.Count);
        Assert.Equal(("e", 5), (connection[0].t1, connection[0].t2));
    }

    /// <summary>
    /// An empty list has no length to rotate by, so each of these indexes must end at 0.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(5)]
    public void The_first_pair_can_be_added_at_any_index(int index)
    {
        var connection = new TwoWayConnection<string, int>();
        connection.AddConnection("a", 1, index);
        Assert.Equal([("a", 1)], Pairs(connection));
    }

    [Fact]
    public void The_count_trims_from_the_end_and_pads_with_defaults()
    {
        var connection = Abc();
        connection.Count = 1;
        Assert.Equal([("a", 1)], Pairs(connection));
        connection.Count = 2;
        Assert.Equal([("a", 1), (null!, 0)], Pairs(connection));
        // A negative count acts as zero.
        connection.Count = -4;
        Assert.Empty(connection);
    }

    [Fact]
    public void Removing_needs_a_real_index_unless_it_is_rotated()
    {
        var connection = Abc();
        connection.RemoveConnection(-1);
        connection.RemoveConnection(3);
        Assert.Equal(3, connection.Count);
        // With rotation on, -1 becomes 2 and takes away "c"; without it the same index was ignored
        // above.
        connection.RemoveConnection(-1, true);
        Assert.Equal([("a", 1), ("b", 2)], Pairs(connection));
    }

    [Fact]
    public void Partners_are_found_and_replaced_either_way()
    {
        // The partners are string and char because the indexer chooses by argument type. With int
        // partners, connection[1] would mean the pair at index 1.
        var connection = new TwoWayConnection<string, char> { t1s = ["a", "b", "c"], t2s = ['x', 'y', 'z'] };
        Assert.Equal(("b", 'z'), (connection['y'], connection["c"]));
        Assert.Equal(("?", '\0', '-'), (connection.Get('q', "?"), connection["zz"], connection.Get("zz", '-')));
        connection['y'] = "B";
        connection["c"] = 'Z';
        // Setting the partner of an item that is not there does nothing; no pair is added.
        connection['q'] = "nobody";
        Assert.Equal([("a", 'x'), ("B", 'y'), ("c", 'Z')], connection.Select(c => (c.t1, c.t2)));
        connection.Set("a", 'X');
        // Finds the pair by the 'Z' set earlier, so it depends on that step.
        connection.Set('Z', "C");
        Assert.Equal([("a", 'X'), ("B", 'y'), ("C", 'Z')], connection.Select(c => (c.t1, c.t2)));
        // Now t2s is shorter than t1s: "C" is found at index 2 but has no partner there, so the
        // default is given.
        connection.t2s.RemoveAt(2);
        Assert.Equal('-', connection.Get("C", '-'));
    }

    [Fact]
    public void Pairs_outside_the_list_are_defaults_and_cannot_be_set()
    {
        var connection = Abc();
        Assert.Equal(default, connection.GetConnection(3));
        connection.SetConnection(-1, "x", 0);
        connection[1] = new Connection<string, int>("x", 8);
        Assert.Equal([("a", 1), ("x", 8), ("c", 3)], Pairs(connection));
        Assert.Equal(new Connection<int, string>(8, "x"), connection[1].GetReverse());
    }

    [Fact]
    public void Indices_rotate_clamp_and_are_found_for_either_partner()
    {
        var connection = Abc();
        // With three pairs, -5 rotates to -5 + 6 = 1.
        Assert.Equal([2, 0, 1], new[] { -1, 3, -5 }.Select(connection.RotateIndex));
        // With no pairs there is nothing to divide by, so the index comes back as it was.
        Assert.Equal(5, new TwoWayConnection<int, int>().RotateIndex(5));
        Assert.Equal((0, 2), (connection.ClampIndex(-3), connection.ClampIndex(8)));
        // A pair is looked up by its first partner here: ("c", 0) is found at 2 although "c"
        // stands with 3. Values of other types and null give -1.
        object?[] lookups = ["b", 3, new Connection<string, int>("c", 0), 2.5, null];
        Assert.Equal([1, 2, 2, -1, -1], lookups.Select(connection.IndexOf));
    }

    [Fact]
    public void Enumeration_rereads_the_count_and_cannot_restart()
    {
        var connection = Abc();
        var seen = new List<string>();
        foreach (var pair in connection)
        {
            seen.Add(pair.t1);
            // Shrinking the list during the walk does not throw; the walk ends at the new count.
            if (seen.Count == 1) connection.Count = 2;
        }
        Assert.Equal(["a", "b"], seen);
        using var walk = connection.GetEnumerator();
        Assert.Throws<NotSupportedException>(walk.Reset);
    }
}
