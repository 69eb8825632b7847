/*
 * Turns the bytes of a save or preference file and a seed into a damaged copy and a description of
 * the damage. Mutate is the way in: one draw in four goes to Raw, which works on plain bytes, and
 * otherwise the parsed JSON is edited in place by Tree and written out again. One Random built
 * from the seed passes through the helpers, so the order of draws is part of the result, and
 * adding or moving a draw changes what a given seed produces. Nothing is kept between calls.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.TestSupport;

/// <summary>
/// Spoils a save file or a preference file in one of the ways that disks, editors and cheats spoil them: bytes cut,
/// flipped or replaced, and JSON that still parses but holds nulls, wrong types, missing entries, foreign type names,
/// gold that is not a number, absurd levels and dug blocks far outside the site. The seed picks the way and the place.
/// </summary>
public static class SaveMutator
{
    static readonly string[] Masked = ["__gold__", "__diamond__", "__xp__"];

    /// <summary>The spoiled bytes, and a few words on what was done for a failure message.</summary>
    public static (byte[] Bytes, string What) Mutate(byte[] original, int seed)
    {
        var random = new Random(seed);
        if (random.Next(4) == 0) return Raw(original, random);
        JToken root;
        try
        {
            // Invalid UTF-8 becomes replacement characters here rather than an exception, so only
            // the parser decides whether the bytes fall back to Raw.
            root = JToken.Parse(Encoding.UTF8.GetString(original));
        }
        catch (JsonException)
        {
            return Raw(original, random);
        }
        var what = Tree(root, random);
        // The second edit sees the tree as the first left it, so it may land on the same entry.
        if (random.Next(3) == 0) what += "; " + Tree(root, random);
        return (Encoding.UTF8.GetBytes(root.ToString(random.Next(2) == 0 ? Formatting.Indented : Formatting.None)), what);
    }

    static (byte[], string) Raw(byte[] original, Random random)
    {
        // The cases below write in place, so the clone keeps the caller's array unchanged.
        var bytes = (byte[])original.Clone();
        switch (random.Next(5))
        {
            case 0:
                var length = random.Next(bytes.Length + 1);
                return (bytes[..length], $"cut to {length} bytes");
            case 1:
                var flips = 1 + random.Next(8);
                // The length test matters for an empty file, where there is no index to draw.
                for (var i = 0; i < flips && bytes.Length > 0; i++)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return (bytes, $"{flips} bits flipped");
            case 2:
                return ([], "emptied");
            case 3:
                var noise = new byte[random.Next(1, 4096)];
                random.NextBytes(noise);
                return (noise, $"{noise.Length} random bytes");
            default:
                var start = random.Next(bytes.Length + 1);
                // The run is clipped to the end: with 100 bytes, a start of 90 and a drawn length
                // of 300, 10 bytes are cleared.
                var zeros = Math.Min(bytes.Length - start, 1 + random.Next(512));
                Array.Clear(bytes, start, zeros);
                return (bytes, $"{zeros} bytes zeroed at {start}");
        }
    }

    static string Tree(JToken root, Random random)
    {
        var nodes = root is JContainer container ? container.DescendantsAndSelf().ToList() : [root];
        // A case whose guard fails goes to the default, not to a new draw: a 7 on a file without
        // "$type" changes an array or object instead.
        switch (random.Next(9))
        {
            case 0 when root is JObject save:
                return Balance(save, random);
            case 1 when root is JObject save:
                return Level(save, random);
            // Json.NET puts a collection's items under "$values" when it writes type names, hence
            // the path.
            case 2 when root.SelectTokens("$..destroyed.$values").OfType<JArray>().ToList() is { Count: > 0 } lists:
                return Outside(lists[random.Next(lists.Count)], random);
            case 3:
                return Replace(Pick<JValue>(nodes, random), JValue.CreateNull(), "null");
            case 4 when Pick<JProperty>(nodes, random) is { } property:
                property.Remove();
                return $"removed {property.Path}";
            case 5:
                var strange = Strange(random);
                // Properties are left out because Json.NET accepts only another property in the
                // place of one.
                return Replace(Pick<JToken>(nodes.Where(n => n is not JProperty).ToList(), random), strange, strange.ToString());
            case 6 when Numbers(nodes) is { Count: > 0 } numbers:
                var number = Extreme(random);
                return Replace(numbers[random.Next(numbers.Count)], number, number.ToString(CultureInfo.InvariantCulture));
            case 7 when nodes.OfType<JProperty>().Where(p => p.Name == "$type").ToList() is { Count: > 0 } types:
                var type = types[random.Next(types.Count)];
                var foreign = random.Next(2) == 0 ? "System.IO.FileInfo, System.IO.FileSystem" : "SecuredInt";
                type.Value = foreign;
                return $"{type.Path} made {foreign}";
            default:
                var target = Pick<JToken>(nodes.Where(n => n is JObject or JArray).ToList(), random);
                if (target is JArray array && array.Count > 0)
                {
                    // Adds 1 to 200 copies, and earlier copies can be copied again: an array of 3
                    // with a draw of 4 ends at 8.
                    for (var i = random.Next(200); i >= 0; i--) array.Add(array[random.Next(array.Count)].DeepClone());
                    return $"{array.Path} repeated to {array.Count}";
                }
                return Replace(target, new JArray(1, "two", JValue.CreateNull()), "an array");
        }
    }

    // Gold, diamonds or experience as the game stores them, masked, but holding a value no play could reach.
    static string Balance(JObject save, Random random)
    {
        var name = Masked[random.Next(Masked.Length)];
        var key = random.NextInt64();
        double[] values = [double.NaN, double.PositiveInfinity, double.NegativeInfinity, -1e12, 1e308, -0.0, double.Epsilon];
        var value = values[random.Next(values.Length)];
        // XOR with the same key undoes itself, so unmasking gives exactly the chosen value, NaN
        // included.
        var bits = BitConverter.DoubleToInt64Bits(value) ^ key;
        // Masked bits may form a NaN or infinity, which JSON numbers cannot carry, so those go out
        // as hex text: infinity with key 5 becomes 0x7ff0000000000005.
        var masked = BitConverter.Int64BitsToDouble(bits);
        save[name] = new JObject
        {
            ["$type"] = "SecuredDouble",
            ["key"] = key,
            ["masked"] = double.IsFinite(masked) ? masked : "0x" + bits.ToString("x16", CultureInfo.InvariantCulture),
        };
        return $"{name} set to {value}";
    }

    static string Level(JObject save, Random random)
    {
        int[] levels = [int.MaxValue, int.MinValue, 0, -7, 1_000_000, 9999];
        var level = levels[random.Next(levels.Length)];
        var key = random.Next();
        // Masked as in Balance but in 32 bits: level -7 with key 5 is stored as -4, and -4 ^ 5 is
        // -7 again.
        save["__level__"] = new JObject { ["$type"] = "SecuredInt", ["key"] = key, ["masked"] = level ^ key };
        return $"level set to {level}";
    }

    // Dug blocks that lie nowhere on the site, some far out and some just past its edges.
    static string Outside(JArray destroyed, Random random)
    {
        int[] coordinates = [-1, -1000, 40, 1 << 20, int.MaxValue, int.MinValue];
        var count = 1 + random.Next(20);
        for (var i = 0; i < count; i++)
        {
            // Copying a real cell keeps its other fields and any axis not redrawn, so a block can
            // be out of range on one axis alone.
            var cell = destroyed.Count > 0 ? (JObject)destroyed[random.Next(destroyed.Count)].DeepClone() : new JObject();
            foreach (var axis in new[] { "x", "y", "z" })
                if (random.Next(2) == 0) cell[axis] = coordinates[random.Next(coordinates.Length)];
            destroyed.Add(cell);
        }
        return $"{count} blocks outside the site at {destroyed.Path}";
    }

    static List<JValue> Numbers(List<JToken> nodes) =>
        nodes.OfType<JValue>().Where(v => v.Type is JTokenType.Integer or JTokenType.Float).ToList();

    static JToken Strange(Random random) => random.Next(5) switch
    {
        0 => new JValue("text"),
        1 => new JArray(),
        2 => new JObject(),
        3 => new JValue(true),
        _ => new JValue(Extreme(random)),
    };

    static double Extreme(Random random)
    {
        // Adding 1.0 makes the sum a double, so it passes the int range without overflowing.
        double[] values = [-1, 0, 1e300, -1e300, int.MaxValue + 1.0, long.MinValue, 0.5, 1e-300];
        return values[random.Next(values.Length)];
    }

    /// <summary>
    /// Null means that no node has the type, and then nothing is drawn.
    /// </summary>
    static T? Pick<T>(IReadOnlyList<JToken> nodes, Random random) where T : JToken
    {
        var fitting = nodes.OfType<T>().ToList();
        return fitting.Count == 0 ? null : fitting[random.Next(fitting.Count)];
    }

    static string Replace(JToken? node, JToken with, string what)
    {
        if (node is null) return "nothing to replace";
        // The path is read first because a replaced node loses its parent, and its path with it. A
        // root has no parent to be replaced in, so it stays.
        var path = node.Path;
        if (node.Parent is null) return "the root kept";
        node.Replace(with);
        return $"{path} made {what}";
    }
}
