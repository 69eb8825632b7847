/*
 * Covers the extension methods: waits bound to a component, vectors written as text and read back,
 * and small helpers for types and HTTP bodies. The text tests run under German culture, where the
 * decimal sign is a comma, so any use of the current culture shows up as a wrong number.
 */
namespace Mirrowfen.Game.Tests.App.Executors;

public sealed class ExtensionsTests
{
    [Fact]
    public void Waits_on_a_component_count_frames_and_end_with_its_object()
    {
        using var world = new TestWorld();
        var host = world.Add(new SceneObject("host").With(new Host()));
        var component = host.Get<Host>()!;
        var ran = new List<string>();
        // Waiting for zero frames runs the action inside the call, before any step.
        component.WaitForFrames(0, () => ran.Add($"none@{world.World.Time.Frame}"));
        Assert.Equal(["none@0"], ran);
        component.WaitForFrames(2, () => ran.Add($"two@{world.World.Time.Frame}"));
        component.WaitForNextFrame(() => ran.Add($"next@{world.World.Time.Frame}"));
        component.WaitForEndOfFrame(() => ran.Add($"end@{world.World.Time.Frame}"));
        component.Delay(0.5f, () => ran.Add("too late"));
        world.Step(3);
        host.DestroyNow();
        // Steps on well after the host is gone: the pending delay must have ended with it.
        world.Step(60);
        Assert.Equal(["none@0", "next@1", "end@1", "two@2"], ran);
    }

    /// <summary>
    /// Fewer than three parts, or null, zero the whole vector; an unreadable part zeroes only
    /// itself, and a fourth part is ignored. "1,5" gives 0, where German parsing would give 1.5.
    /// </summary>
    [Theory]
    [InlineData("1|2", 0, 0, 0)]
    [InlineData("1|x|3", 1, 0, 3)]
    [InlineData("1.5|-2|3|9", 1.5f, -2, 3)]
    [InlineData("1,5|2|3", 0, 2, 3)]
    [InlineData(null, 0, 0, 0)]
    public void A_vector_text_gives_zero_with_too_few_parts_and_zero_for_a_part_that_is_no_number(string? text, float x, float y,
        float z)
    {
        using var culture = new CultureScope("de-DE");
        Assert.Equal(new Vector3(x, y, z), text.ToVector3());
    }

    [Fact]
    public void Vector_texts_round_trip_each_component_in_invariant_text()
    {
        using var culture = new CultureScope("de-DE");
        var point = new Vector3(0.1f, 2, -3);
        Assert.Equal("0.1|2|-3", point.ToSerializeString());
        Assert.Equal(point, point.ToSerializeString().ToVector3());
        // A third has no exact decimal form, so equality holds only if the text keeps enough
        // digits to restore the same float.
        Assert.Equal(new Vector2(1 / 3f, 7), new Vector2(1 / 3f, 7).ToSerializeString().ToVector2());
        Assert.Equal(new Vector4(1, 2, 3, float.MaxValue), new Vector4(1, 2, 3, float.MaxValue).ToSerializeString().ToVector4());
    }

    [Fact]
    public void Small_tests_of_values_and_types()
    {
        Assert.Equal(new Vector3(2, -6, 0), new Vector3(1, 2, 3).Multiply(new Vector3(2, -3, 0)));
        // The x parts cancel out, leaving (0, 1, 0).
        Assert.Equal(Vector3.UnitY, new[] { new Vector3(1, 1, 0), new Vector3(-1, 1, 0) }.AverageNormal());
        // No normals give zero, not the NaN of a division by a count of 0.
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3>().AverageNormal());
        Assert.True(typeof(ushort).IsNumericType() && typeof(decimal).IsNumericType());
        Assert.False(typeof(char).IsNumericType() || typeof(SecuredDouble).IsNumericType() || typeof(bool).IsNumericType());
        Assert.Equal("", new object().AssetPath());
        using var response = new HttpResponseMessage { Content = new StringContent("grüße") };
        Assert.Equal("grüße", response.GetResponseBody());
        // A response whose Content was not set gives null, which callers can tell from text.
        using var empty = new HttpResponseMessage();
        Assert.Null(empty.GetResponseBody());
    }

    sealed class Host : Component;
}
