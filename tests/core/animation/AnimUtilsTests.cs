/*
 * Checks how MakeCurve cuts a flat run of floats into keyframes, with the mode setting the size of
 * a group.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class AnimUtilsTests
{
    [Fact]
    public void Each_whole_group_of_floats_becomes_a_key()
    {
        // Four floats make a key here, so nine give two keys and the last 9 is dropped.
        var curve = AnimUtils.MakeCurve(AnimUtils.MakeCurveMode.WithTangents, 0, 1, 2, 3, 1, 5, 6, 7, 9);
        Assert.Equal([new Keyframe(0, 1, 2, 3), new Keyframe(1, 5, 6, 7)], curve.Keys);
    }

    [Fact]
    public void Weighted_groups_keep_their_weights_and_simple_ones_only_time_and_value()
    {
        var weighted = AnimUtils.MakeCurve(AnimUtils.MakeCurveMode.WithWeights, 0, 0, 4, 4, 0, 0.3f, 0.5f, 1, 0, 0, 0.33f, 0.33f);
        Assert.Equal(new Keyframe(0.5f, 1, 0, 0, 0.33f, 0.33f), weighted.Keys[1]);
        Assert.Equal([new Keyframe(0, 1), new Keyframe(2, 3)], AnimUtils.MakeCurve(vs: [0, 1, 2, 3]).Keys);
        // Five floats give one key, so this mode takes more than two per group, yet the key keeps
        // just time and value.
        Assert.Equal([new Keyframe(0, 1)], AnimUtils.MakeCurve((AnimUtils.MakeCurveMode)3, 0, 1, 9, 2, 3).Keys);
    }

    [Fact]
    public void Too_few_floats_give_an_empty_curve()
    {
        Assert.Empty(AnimUtils.MakeCurve(AnimUtils.MakeCurveMode.Simple, 1).Keys);
        Assert.Empty(AnimUtils.MakeCurve((AnimUtils.MakeCurveMode)1, 1, 2, 3).Keys);
    }
}
