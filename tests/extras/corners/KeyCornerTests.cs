/*
 * Tests two corner displays: a row of key slots lit up to a count, and a corner that switches its
 * coin and key counters on or off when it is enabled. The first test fills the row with four
 * images and compares each one's sprite and colour after a refresh; the second toggles the holder
 * object to make the corner apply its flags.
 */
using Mirrowfen.Game;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Corners;

public sealed class KeyCornerTests
{
    /// <summary>
    /// Null falls back to the three stored keys, and 9 lights all four slots without reaching past
    /// the last image.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(null, 3)]
    [InlineData(9, 4)]
    public void Slots_are_lit_from_the_first_for_the_keys_given_or_else_the_stored_ones(int? given, int lit)
    {
        using var scene = new WidgetScene();
        GamePrefs.ChestKeys = 3;
        var atlas = scene.Atlas;
        var on = atlas.AddSvg("Key on", Svg("#ffc933"), Vector4.Zero);
        var off = atlas.AddSvg("Key off", Svg("#b5ada2"), Vector4.Zero);
        var corner = new KeyCorner { onSprite = on, offSprite = off, onColor = Kit.Gold, offColor = Kit.Unavailable };
        var row = scene.Add("Keys", Vector2.Zero, new Vector2(400, 100), null, corner);
        for (var i = 0; i < 4; i++)
        {
            var image = new Image();
            scene.Add($"Key {i}", new Vector2(-150 + 100 * i, 0), new Vector2(80, 80), row, image);
            corner.images.Add(image);
        }

        corner.Refresh(given);

        for (var i = 0; i < 4; i++)
        {
            Assert.Same(i < lit ? on : off, corner.images[i].Sprite);
            Assert.Equal(i < lit ? Kit.Gold : Kit.Unavailable, corner.images[i].Color);
        }
    }

    [Fact]
    public void The_right_corner_shows_each_counter_that_is_switched_on_whenever_it_is_enabled()
    {
        using var scene = new WidgetScene();
        var coin = scene.Add("Coin", Vector2.Zero, new Vector2(10, 10));
        var keys = scene.Add("Keys", Vector2.Zero, new Vector2(10, 10));
        // Both counters start opposite to what the corner should show, so each check proves a
        // change. The key flag is left at its default, which is on.
        keys.SetActive(false);
        var corner = new CommonRightCorner { coin = coin, keys = keys, coinsOn = false };
        var holder = scene.Add("Corner", Vector2.Zero, new Vector2(10, 10), null, corner);
        Assert.False(coin.ActiveSelf);
        Assert.True(keys.ActiveSelf);

        corner.coinsOn = true;
        // The changed flag is applied on enabling, so the holder is switched off and on again.
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.True(coin.ActiveSelf);
    }

    static string Svg(string fill) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><circle cx="8" cy="8" r="8" fill="{fill}"/></svg>""";
}
