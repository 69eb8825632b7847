/*
 * Turns a JSON tree into tagged bytes and back for BinarySerializer, which handles the object
 * side. Write puts down the header and descends through WriteValue, which passes leaves to
 * WriteScalar. Read loads the whole stream into memory, checks the header, then lets ReadValue
 * descend over one span. The reading methods share a position passed by reference, and Take alone
 * moves it after the header, so reads must happen in exactly the order of the writes. A change to
 * the layout has to be made on both sides.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game;

/// <summary>
/// A small tagged binary form of a JSON tree: the magic "MFSB", a version byte, then one value. A value is a tag byte
/// and its payload: null, false, true, a 64-bit integer, a double, a text (length and UTF-8 bytes), an object (count,
/// then name and value pairs) or an array (count, then values). Numbers are little-endian.
/// </summary>
public static class TaggedBinary
{
    const byte Version = 1;
    /// <summary>
    /// The root is at depth 0, so a value inside 64 containers is read and one inside 65 is
    /// refused. Without a limit, nested data could overflow the stack, which no catch can handle.
    /// </summary>
    const int MaxDepth = 64;
    static readonly byte[] Magic = "MFSB"u8.ToArray();
    /// <summary>
    /// Throws on malformed text in both directions instead of quietly putting replacement
    /// characters in it.
    /// </summary>
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The numbers, 0 for Null up to 7 for Array, are stored in files, so reordering or inserting
    /// members would change what existing data means.
    /// </summary>
    enum Tag : byte
    {
        Null,
        False,
        True,
        Integer,
        Double,
        Text,
        Object,
        Array,
    }

    public static void Write(Stream stream, JToken tree)
    {
        // The stream stays open because its owner closes it; disposing the writer flushes it.
        using var writer = new BinaryWriter(stream, StrictUtf8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(Version);
        // For {"a":1} the whole output is 24 bytes: 5 of header, tag 6, a 4-byte count of 1, a
        // 4-byte name length of 1, the letter, tag 3 and 8 bytes of integer.
        WriteValue(writer, tree);
    }

    /// <summary>Reads one tree; damaged, truncated or trailing bytes fail with <see cref="InvalidDataException"/>.</summary>
    public static JToken Read(Stream stream)
    {
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        // GetBuffer returns the whole backing array, which may be longer than the content, so the
        // span is cut to the length.
        var bytes = buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
        // The length test comes first, since the slice and the version index need at least 5
        // bytes.
        if (bytes.Length < Magic.Length + 1 || !bytes[..Magic.Length].SequenceEqual(Magic) || bytes[Magic.Length] != Version)
            throw new InvalidDataException("The data does not start with the binary save form's mark.");
        var position = Magic.Length + 1;
        var tree = ReadValue(bytes, ref position, 0);
        if (position != bytes.Length) throw new InvalidDataException($"Unexpected bytes after the value at {position}.");
        return tree;
    }

    static void WriteValue(BinaryWriter writer, JToken token)
    {
        switch (token)
        {
            case JObject obj:
                writer.Write((byte)Tag.Object);
                writer.Write(obj.Count);
                // Properties keep their order, because Json.NET by default expects "$type" ahead
                // of an object's ordinary members.
                foreach (var property in obj.Properties())
                {
                    WriteText(writer, property.Name);
                    WriteValue(writer, property.Value);
                }
                break;
            case JArray array:
                writer.Write((byte)Tag.Array);
                writer.Write(array.Count);
                foreach (var item in array) WriteValue(writer, item);
                break;
            case JValue value:
                WriteScalar(writer, value);
                break;
            default:
                throw new InvalidDataException($"A {token.Type} has no binary save form.");
        }
    }

    static void WriteScalar(BinaryWriter writer, JValue value)
    {
        switch (value.Type)
        {
            case JTokenType.Null or JTokenType.Undefined:
                writer.Write((byte)Tag.Null);
                break;
            case JTokenType.Boolean:
                writer.Write((byte)((bool)value.Value! ? Tag.True : Tag.False));
                break;
            case JTokenType.Integer:
                writer.Write((byte)Tag.Integer);
                // An unsigned value above long.MaxValue throws OverflowException here rather than
                // wrapping to a negative number.
                writer.Write(Convert.ToInt64(value.Value, CultureInfo.InvariantCulture));
                break;
            case JTokenType.Float:
                writer.Write((byte)Tag.Double);
                writer.Write(Convert.ToDouble(value.Value, CultureInfo.InvariantCulture));
                break;
            case JTokenType.Date:
                writer.Write((byte)Tag.Text);
                // The "o" format keeps full precision; the value reads back as a text token, not a
                // date.
                WriteText(writer, ((IFormattable)value.Value!).ToString("o", CultureInfo.InvariantCulture));
                break;
            case JTokenType.Bytes:
                writer.Write((byte)Tag.Text);
                WriteText(writer, Convert.ToBase64String((byte[])value.Value!));
                break;
            default:
                writer.Write((byte)Tag.Text);
                WriteText(writer, Convert.ToString(value.Value, CultureInfo.InvariantCulture) ?? "");
                break;
        }
    }

    static void WriteText(BinaryWriter writer, string text)
    {
        // The length counts bytes, not characters: "é" is written as length 2 and two bytes.
        var bytes = StrictUtf8.GetBytes(text);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    static JToken ReadValue(ReadOnlySpan<byte> bytes, ref int position, int depth)
    {
        if (depth > MaxDepth) throw new InvalidDataException($"Values nest deeper than {MaxDepth} at {position}.");
        // The cast accepts any byte, so unknown numbers fall to the default case, which reports
        // position - 1 because Take has already moved on.
        var tag = (Tag)Take(bytes, ref position, 1)[0];
        switch (tag)
        {
            case Tag.Null:
                return JValue.CreateNull();
            case Tag.False or Tag.True:
                return new JValue(tag == Tag.True);
            case Tag.Integer:
                return new JValue(BinaryPrimitives.ReadInt64LittleEndian(Take(bytes, ref position, 8)));
            case Tag.Double:
                return new JValue(BinaryPrimitives.ReadDoubleLittleEndian(Take(bytes, ref position, 8)));
            case Tag.Text:
                return new JValue(ReadText(bytes, ref position));
            case Tag.Object:
                var obj = new JObject();
                // The count is read once, as the loop starts; the position then stands at the
                // first name.
                for (var i = ReadCount(bytes, ref position); i > 0; i--)
                {
                    var name = ReadText(bytes, ref position);
                    // Assigning by name lets the last of two equal names win, where Add would
                    // throw.
                    obj[name] = ReadValue(bytes, ref position, depth + 1);
                }
                return obj;
            case Tag.Array:
                var array = new JArray();
                for (var i = ReadCount(bytes, ref position); i > 0; i--) array.Add(ReadValue(bytes, ref position, depth + 1));
                return array;
            default:
                throw new InvalidDataException($"Unknown tag {(byte)tag} at {position - 1}.");
        }
    }

    static string ReadText(ReadOnlySpan<byte> bytes, ref int position)
    {
        var length = ReadCount(bytes, ref position);
        try
        {
            return StrictUtf8.GetString(Take(bytes, ref position, length));
        }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException($"A text before {position} is not UTF-8.", e);
        }
    }

    // Every item takes at least one byte, so a count beyond the bytes left is damage, not a reason to allocate.
    static int ReadCount(ReadOnlySpan<byte> bytes, ref int position)
    {
        var count = BinaryPrimitives.ReadInt32LittleEndian(Take(bytes, ref position, 4));
        // Position is already past the count's own 4 bytes: with 30 bytes in all and position 20,
        // a count of 10 passes and 11 fails.
        if (count < 0 || count > bytes.Length - position)
            throw new InvalidDataException($"A count of {count} at {position - 4} runs past the end of the data.");
        return count;
    }

    static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> bytes, ref int position, int length)
    {
        // Comparing with the bytes left avoids the overflow that position + length could suffer.
        // Lengths are never negative here, being constants or checked by ReadCount.
        if (length > bytes.Length - position) throw new InvalidDataException($"The data ends early at {position}.");
        var taken = bytes.Slice(position, length);
        position += length;
        return taken;
    }
}
