/*
 * Checks that a handler removing itself during a call neither breaks the call nor makes the next
 * one miss its turn: 3 reaches both handlers, 4 only the second.
 */
namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class ValueEventTests
{
    [Fact]
    public void Every_handler_hears_the_value_in_order_even_when_one_leaves_during_the_call()
    {
        var heard = new List<string>();
        var changed = new IntEvent();
        Action<int> once = null!;
        once = v =>
        {
            heard.Add("once " + v);
            changed.handlers.Remove(once);
        };
        changed.handlers = [once, v => heard.Add("always " + v)];

        changed.Invoke(3);
        changed.Invoke(4);

        Assert.Equal(["once 3", "always 3", "always 4"], heard);
    }
}
