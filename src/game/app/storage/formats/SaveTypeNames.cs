namespace Mirrowfen.Game;

/// <summary>
/// The "$type" names of saved values: short names for the built-in kinds, "List[x]", "Array[x]" and
/// "Dictionary[k,v]" for containers, and "Full.Name, Assembly" for the game's own types. A qualified name inside a
/// container stands in brackets, so that its comma is not taken for the container's.
/// </summary>
static class SaveTypeNames
{
    static readonly Dictionary<string, Type> ByName = new()
    {
        ["object"] = typeof(object),
        ["string"] = typeof(string),
        ["bool"] = typeof(bool),
        ["byte"] = typeof(byte),
        ["short"] = typeof(short),
        ["int"] = typeof(int),
        ["long"] = typeof(long),
        ["float"] = typeof(float),
        ["double"] = typeof(double),
        ["decimal"] = typeof(decimal),
        ["SecuredInt"] = typeof(SecuredInt),
        ["SecuredLong"] = typeof(SecuredLong),
        ["SecuredFloat"] = typeof(SecuredFloat),
        ["SecuredDouble"] = typeof(SecuredDouble),
        ["Color"] = typeof(Color),
        ["Vector2"] = typeof(Vector2),
        ["Vector3"] = typeof(Vector3),
    };

    static readonly Dictionary<Type, string> ByType = ByName.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>True for the kinds that every save file may hold: plain values, masked numbers, colours, vectors.</summary>
    public static bool IsBuiltIn(Type type) => ByType.ContainsKey(type);

    public static string Of(Type type)
    {
        if (ByType.TryGetValue(type, out var name)) return name;
        if (type.IsSZArray) return $"Array[{Argument(type.GetElementType()!)}]";
        if (ContainerArguments(type) is { } arguments)
        {
            var container = arguments.Length == 1 ? "List" : "Dictionary";
            return $"{container}[{string.Join(",", arguments.Select(Argument))}]";
        }
        return $"{type.FullName}, {type.Assembly.GetName().Name}";
    }

    /// <summary>The element types of a list or dictionary, or none for any other type.</summary>
    public static Type[]? ContainerArguments(Type type)
    {
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        return definition == typeof(List<>) || definition == typeof(Dictionary<,>) ? type.GetGenericArguments() : null;
    }

    /// <summary>The type that a name stands for, with qualified names resolved by the given lookup; none when unknown.</summary>
    public static Type? Parse(string name, Func<string, string, Type?> resolve)
    {
        name = name.Trim();
        if (ByName.TryGetValue(name, out var type)) return type;
        if (Inside(name, "Array[") is { } element) return Argument(element, resolve)?.MakeArrayType();
        if (Inside(name, "List[") is { } item) return Argument(item, resolve) is { } t ? typeof(List<>).MakeGenericType(t) : null;
        if (Inside(name, "Dictionary[") is { } pair)
        {
            var comma = TopLevelComma(pair);
            if (comma < 0) return null;
            var key = Argument(pair[..comma], resolve);
            var value = Argument(pair[(comma + 1)..], resolve);
            return key is null || value is null ? null : typeof(Dictionary<,>).MakeGenericType(key, value);
        }
        var split = TopLevelComma(name);
        return split < 0 ? null : resolve(name[..split].Trim(), name[(split + 1)..].Trim());
    }

    static string Argument(Type type)
    {
        var name = Of(type);
        return TopLevelComma(name) < 0 ? name : $"[{name}]";
    }

    static Type? Argument(string text, Func<string, string, Type?> resolve)
    {
        text = text.Trim();
        return Parse(text.StartsWith('[') && text.EndsWith(']') ? text[1..^1] : text, resolve);
    }

    static string? Inside(string name, string opening) =>
        name.StartsWith(opening, StringComparison.Ordinal) && name.EndsWith(']') ? name[opening.Length..^1] : null;

    static int TopLevelComma(string text)
    {
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '[':
                    depth++;
                    break;
                case ']':
                    depth--;
                    break;
                case ',' when depth == 0:
                    return i;
            }
        }
        return -1;
    }
}
