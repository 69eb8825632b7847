namespace Mirrowfen.Game;

/// <summary>Offers the static members of the type named by <see cref="type"/>.</summary>
public sealed class ScriptDataProvider : StaticDataProvider
{
    /// <summary>The full name of the type: looked for among the game's own types first, then among all loaded types.</summary>
    public string type = "";

    string? foundFor;
    Type? found;

    /// <summary>The named type; none when the name is empty or names no loaded type.</summary>
    public override Type? GetDataType()
    {
        if (string.IsNullOrEmpty(type)) return null;
        if (foundFor != type)
        {
            found = Find(type);
            foundFor = type;
        }
        return found;
    }

    static Type? Find(string name)
    {
        if (typeof(ScriptDataProvider).Assembly.GetType(name) is { } own) return own;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.GetType(name) is { } loaded) return loaded;
        }
        return null;
    }
}
