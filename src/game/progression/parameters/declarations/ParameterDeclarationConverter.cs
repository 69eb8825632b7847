/*
 * Turns one JSON object into the declaration record its kind selects. Read wraps the object in a
 * Fields, which notes each field name asked for; the kind's switch arm asks for what its
 * constructor needs, and RejectUnread then fails on whatever is left over. Errors go through
 * Fault, so they share one "place.field: message" form.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game;

/// <summary>
/// Reads an authored declaration record: {"kind": …, "name": …} and the fields of that kind. A missing, unknown or
/// mistyped field is an error that names the record's place and the field.
/// </summary>
sealed class ParameterDeclarationConverter : AuthoredRecordConverter<BaseParameterAttribute>
{
    protected override string Records => "Declaration records";

    protected override JsonSerializationException NotAnObject(string place) =>
        Fault(place, "", "a declaration record must be an object");

    protected override BaseParameterAttribute Read(JObject json, string place, Type objectType,
        Newtonsoft.Json.JsonSerializer serializer)
    {
        var fields = new Fields(json, place);
        var name = fields.Text("name");
        var kind = fields.Text("kind");
        // The chosen arm decides which fields count as known, so a new kind must read its fields
        // here, through Fields, or RejectUnread will refuse them.
        BaseParameterAttribute record = kind switch
        {
            "constant" => new ConstantParameterAttribute(name, fields.Number("value")),
            "plain" => new ParameterAttribute(name, fields.Number("value")),
            "bound" => new BoundParameterAttribute(name, fields.Number("min"), fields.Number("max")),
            "bridge" => new BridgeParameterAttribute(name, fields.Text("source")),
            "clamped" => new ClampedParameterAttribute(name, fields.Text("source"), fields.Number("min"), fields.Number("max")),
            "sum" => new SumAttribute(name, fields.Names()),
            "product" => new ProductAttribute(name, fields.Names()),
            "onesum" => new OneSumAttribute(name, fields.Number("value", 1), fields.Names()),
            "min" => new MinAttribute(name, fields.Text("a"), fields.Text("b")),
            "max" => new MaxAttribute(name, fields.Text("a"), fields.Text("b")),
            "div" => new DivAttribute(name, fields.Text("a"), fields.Text("b")),
            "subtract" => new SubtractAttribute(name, fields.Text("a"), fields.Text("b")),
            "pow" => new PowAttribute(name, fields.Text("a"), fields.Text("b")),
            _ => throw Fault(place, "kind", $"unknown kind '{kind}'"),
        };
        // Must follow the switch, since only then are the kind's fields marked as read; a "plain"
        // record with a "min" fails here.
        fields.RejectUnread();
        // A subclass passes: "constant" is accepted where a ParameterAttribute is wanted, but
        // "plain" is refused where a ConstantParameterAttribute is.
        return objectType.IsInstanceOfType(record)
            ? record
            : throw Fault(place, "kind", $"a '{kind}' record is not a {objectType.Name}");
    }

    /// <summary>
    /// Joins only the parts that are present: place "list[2]" and field "min" give "list[2].min",
    /// and an empty field gives the place alone.
    /// </summary>
    static JsonSerializationException Fault(string place, string field, string message) =>
        new($"{(place.Length == 0 ? field : field.Length == 0 ? place : place + "." + field)}: {message}");

    /// <summary>The fields of one record, each read at most once; what was never read is unknown.</summary>
    sealed class Fields(JObject record, string place)
    {
        readonly HashSet<string> read = [];

        /// <summary>
        /// An explicit JSON null is a token, not a C# null, so it is reported as mistyped rather
        /// than missing.
        /// </summary>
        public string Text(string field) => Take(field) switch
        {
            { Type: JTokenType.String } token => (string)token!,
            null => throw Fault(place, field, "is missing"),
            _ => throw Fault(place, field, "must be a text"),
        };

        /// <summary>
        /// The fallback serves only an absent field; a null or a quoted number still fails.
        /// </summary>
        public float Number(string field, float? fallback = null) => Take(field) switch
        {
            { Type: JTokenType.Integer or JTokenType.Float } token => (float)token,
            null when fallback is { } value => value,
            null => throw Fault(place, field, "is missing"),
            _ => throw Fault(place, field, "must be a number"),
        };

        /// <summary>
        /// An absent list gives no names, so a sum may be declared without sources; one entry that
        /// is not a string fails the whole list.
        /// </summary>
        public string[] Names() => Take("parameters") switch
        {
            null => [],
            JArray names when names.All(n => n.Type == JTokenType.String) => [.. names.Select(n => (string)n!)],
            _ => throw Fault(place, "parameters", "must be a list of parameter names"),
        };

        public void RejectUnread()
        {
            foreach (var property in record.Properties())
            {
                if (!read.Contains(property.Name)) throw Fault(place, property.Name, "is not a field of this kind");
            }
        }

        JToken? Take(string field)
        {
            // Noted even when the field is absent, which is harmless because RejectUnread walks
            // only the properties present.
            read.Add(field);
            return record[field];
        }
    }
}
