using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Mirrowfen.Game;

/// <summary>
/// The allow-list of the save file's "$type" names: the built-in kinds, the records (concrete
/// <see cref="AbstractPersistentData"/> types), the types found inside those records, and lists and dictionaries of
/// them. Any other name fails the read, and any other type fails the write, so no file can make the game build an
/// object of a kind it never saves.
/// </summary>
sealed class SaveTypeBinder(IContractResolver contracts) : ISerializationBinder
{
    const string OwnAssemblies = "Mirrowfen.";

    readonly HashSet<Type> admitted = [];

    public Type BindToType(string? assemblyName, string typeName)
    {
        var name = assemblyName is null ? typeName : $"{typeName}, {assemblyName}";
        var type = SaveTypeNames.Parse(name, Resolve);
        if (type is null || !IsAllowed(type))
            throw new JsonSerializationException($"The save file may not hold a value of type \"{name}\".");
        return type;
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (!IsAllowed(serializedType))
            throw new JsonSerializationException($"{serializedType} is not a kind of value that the save file holds.");
        assemblyName = null;
        typeName = SaveTypeNames.Of(serializedType);
    }

    bool IsAllowed(Type type)
    {
        if (SaveTypeNames.IsBuiltIn(type) || admitted.Contains(type)) return true;
        if (type.IsSZArray) return IsAllowedItem(type.GetElementType()!);
        if (SaveTypeNames.ContainerArguments(type) is { } arguments) return arguments.All(IsAllowedItem);
        if (!IsRecord(type)) return false;
        Admit(type);
        return true;
    }

    // A list of a record base (or of objects) is harmless: each of its items is checked on its own.
    bool IsAllowedItem(Type type) => IsAllowed(type) || typeof(AbstractPersistentData).IsAssignableFrom(type);

    static bool IsRecord(Type type) =>
        type.IsSubclassOf(typeof(AbstractPersistentData)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null;

    // A record's members are the game's own declaration, so every type it holds is admitted with it.
    void Admit(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (SaveTypeNames.IsBuiltIn(type) || type.IsAbstract || type.IsInterface || !admitted.Add(type)) return;
        if (type.IsSZArray)
        {
            Admit(type.GetElementType()!);
            return;
        }
        if (SaveTypeNames.ContainerArguments(type) is { } arguments)
        {
            foreach (var argument in arguments) Admit(argument);
            return;
        }
        if (contracts.ResolveContract(type) is not JsonObjectContract contract) return;
        foreach (var property in contract.Properties)
        {
            if (!property.Ignored && property.PropertyType is { } member) Admit(member);
        }
    }

    static Type? Resolve(string fullName, string assemblyName)
    {
        var assembly = AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(a => a.GetName().Name == assemblyName);
        // Only the game's own assemblies are ever loaded for a name read from a file.
        if (assembly is null && assemblyName.StartsWith(OwnAssemblies, StringComparison.Ordinal))
        {
            try
            {
                assembly = Assembly.Load(new AssemblyName(assemblyName));
            }
            catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException)
            {
                return null;
            }
        }
        return assembly?.GetType(fullName, throwOnError: false);
    }
}
