/*
 * Tests the colour helpers: shifting and reading hue, saturation and value, rich text tags, named
 * colours and comparison. Hue, saturation and value run from 0 to 1, and a shift wraps round at
 * the ends instead of stopping there. Results of the conversions are compared within a small
 * tolerance, since they pass through float arithmetic.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class ColorUtilsTests
{
    /// <summary>
    /// Measures all four channels together, so a wrong alpha fails as well.
    /// </summary>
    static void Close(Color expected, Color actual)
    {
        Vector4 difference = (Vector4)expected - actual;
        Assert.True(difference.Length() < 0.0001f, $"Expected {expected}, got {actual}");
    }

    [Fact]
    public void Shifting_the_hue_wraps_round_and_keeps_the_alpha()
    {
        var red = new Color(1, 0, 0, 0.5f);
        Close(new Color(0, 1, 1, 0.5f), ColorUtils.ShiftHSV(red, dh: 0.5f));
        // Red has hue 0, so a quarter turn back gives 0.75, and one whole turn more changes
        // nothing.
        Assert.Equal(0.75f, ColorUtils.GetHSVValue(ColorUtils.ShiftHSV(red, dh: -0.25f)), 0.0001f);
        Assert.Equal(0.75f, ColorUtils.GetHSVValue(ColorUtils.ShiftHSV(red, dh: -1.25f)), 0.0001f);
    }

    [Fact]
    public void A_saturation_or_value_pushed_past_one_starts_again_from_zero()
    {
        var colour = Color.FromHsv(0.3f, 0.75f, 0.8f);
        // 0.75 + 0.5 = 1.25 wraps to 0.25. Below, 0.8 + 0.2 reaches 1 and wraps to 0, which makes
        // the colour black.
        var saturated = ColorUtils.ShiftHSV(colour, ds: 0.5f);
        Assert.Equal(0.25f, ColorUtils.GetHSVValue(saturated, ColorUtils.HSVValueType.Saturation), 0.0001f);
        Assert.Equal(0f, ColorUtils.GetHSVValue(ColorUtils.ShiftHSV(colour, dv: 0.2f), ColorUtils.HSVValueType.Value), 0.0001f);
        Close(colour, ColorUtils.ShiftHSV(colour));
    }

    [Fact]
    public async Task A_shift_of_many_whole_turns_back_ends_on_the_hue_it_started_from()
    {
        // Far enough below zero that adding one turn at a time no longer changes the number.
        var shift = Task.Run(() => ColorUtils.ShiftHSV(new Color(1, 0, 0), dh: -5e7f));
        // Waiting beside a ten-second delay turns a shift that never ends into a failed test
        // instead of a hung run.
        Assert.Same(shift, await Task.WhenAny(shift, Task.Delay(TimeSpan.FromSeconds(10))));
        Close(new Color(1, 0, 0), await shift);
        // -2.5 turns leave half a turn, so red becomes cyan.
        Close(new Color(0, 1, 1), ColorUtils.ShiftHSV(new Color(1, 0, 0), dh: -2.5f));
    }

    [Fact]
    public void Hsv_reads_each_component_and_nothing_for_an_unknown_one()
    {
        var colour = new Color(0.2f, 0.4f, 0.1f);
        // Green leads with 0.4 and the spread is 0.3: the saturation is 0.3 / 0.4 = 0.75 and the
        // hue (2 + (0.1 - 0.2) / 0.3) / 6 = 0.2778.
        Assert.Equal(new Vector3(0.2777778f, 0.75f, 0.4f), ColorUtils.GetHSVVector(colour));
        Assert.Equal(0f, ColorUtils.GetHSVValue(colour, (ColorUtils.HSVValueType)5));
        Close(colour, ColorUtils.FromHSVVector(ColorUtils.GetHSVVector(colour)));
    }

    /// <summary>
    /// 0.5 * 255 = 127.5 rounds to 128, hex 80. In the second case 2 and -1 are clamped to FF and
    /// 00, and 0.00196 * 255 is just under 0.5, so it rounds down to 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, "#FF8000FF")]
    [InlineData(2f, -1f, 0.00196f, 0.5f, "#FF000080")]
    public void A_rich_text_tag_rounds_each_clamped_channel(float r, float g, float b, float a, string tag) =>
        Assert.Equal(tag, ColorUtils.RichTextTag(new Color(r, g, b, a)));

    [Fact]
    public void Named_colours_come_from_their_bytes()
    {
        Assert.Equal(new Color(1, 105 / 255f, 180 / 255f), ColorUtils.pink);
        Assert.Equal(new Color32(51, 153, 255), (Color32)ColorUtils.niceBlue);
    }

    [Fact]
    public void Colours_compare_with_or_without_alpha()
    {
        Assert.True(new Color32(1, 2, 3, 4).Compare(new Color32(1, 2, 3, 9), withAlpha: false));
        // Alpha counts unless it is switched off, so 4 against 9 makes these differ.
        Assert.False(new Color32(1, 2, 3, 4).Compare(new Color32(1, 2, 3, 9)));
        Assert.False(new Color32(1, 2, 3).Compare(new Color32(1, 2, 4), withAlpha: false));
    }
}
