using System.Globalization;
using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>Listings of a type's members as names or descriptive lines, and access to members by name.</summary>
public static class ReflectionUtils
{
    const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The values of the type's public static text fields in declaration order; repeated values are logged.</summary>
    public static List<string> GetStaticStringFieldValues(Type type)
    {
        var values = type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(string))
            .Select(f => (string?)f.GetValue(null) ?? "")
            .ToList();
        var repeated = values.GroupBy(v => v).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (repeated.Count > 0) Log.ErrorFormat("Duplicate Keys {0}", string.Join(", ", repeated));
        return values;
    }

    /// <summary>Names of the static and instance fields of that type (or of a derived type, with covariance).</summary>
    public static List<string> GetFields(Type type, Type fieldType, bool includeNonPublic = false, bool covariance = false) =>
        Fields(type, Flags(includeNonPublic) | BindingFlags.Static, fieldType, covariance);

    public static List<string> GetInstanceFields(Type type, Type fieldType, bool includeNonPublic = false,
        bool covariance = false) => Fields(type, Flags(includeNonPublic), fieldType, covariance);

    public static List<string> GetProperties(Type type, Type propertyType, bool includeNonPublic = false,
        bool covariance = false, bool canWrite = false) =>
        PropertyNames(type, Flags(includeNonPublic) | BindingFlags.Static, propertyType, covariance, canWrite);

    public static List<string> GetInstanceProperties(Type type, Type propertyType, bool includeNonPublic = false,
        bool covariance = false, bool canWrite = false) =>
        PropertyNames(type, Flags(includeNonPublic), propertyType, covariance, canWrite);

    /// <summary>Instance field names followed by instance property names.</summary>
    public static List<string> GetInstanceMembers(Type type, Type memberType, bool includeNonPublic = false,
        bool covariance = false, bool canWrite = false) =>
        [.. GetInstanceFields(type, memberType, includeNonPublic, covariance),
            .. GetInstanceProperties(type, memberType, includeNonPublic, covariance, canWrite)];

    public static List<string> GetInstanceMethods(Type type, Type returnType, bool includeNonPublic = false) =>
        MethodNames(type, includeNonPublic, m => m.ReturnType == returnType);

    /// <summary>Names of the instance methods that take exactly one argument of that type.</summary>
    public static List<string> GetInstanceMethodsWithParameter(Type type, Type parameterType, bool includeNonPublic = false) =>
        MethodNames(type, includeNonPublic, m => m.GetParameters() is [var only] && only.ParameterType == parameterType);

    public static List<string> GetNoParameterInstanceMethods(Type type, bool includeNonPublic = false) =>
        MethodNames(type, includeNonPublic, m => m.GetParameters().Length == 0);

    /// <summary>One line per method: "return name(type parameter,...)".</summary>
    public static List<string> Methods(Type type) => type.GetMethods(Everything).Select(GetMethodSignature).ToList();

    /// <summary>One line per property: "name (type, setter=...)".</summary>
    public static List<string> Properties(Type type) =>
        type.GetProperties(Everything)
            .Select(p => Line("{0} ({1}, setter={2})", p.Name, p.PropertyType.Name, p.CanWrite)).ToList();

    /// <summary>One line per field: "name (type, static=..., public=...)".</summary>
    public static List<string> Fields(Type type) =>
        type.GetFields(Everything).Select(f => Line("{0} ({1}, static={2}, public={3})", f.Name, f.FieldType.Name, f.IsStatic,
            f.IsPublic)).ToList();

    public static string GetMethodSignature(MethodInfo method) =>
        Line("{0} {1}({2})", method.ReturnType.Name, method.Name,
            string.Join(",", method.GetParameters().Select(p => Line("{0} {1}", p.ParameterType.Name, p.Name))));

    /// <summary>The field's value, or none (with an error) when the object has no field of that name.</summary>
    public static object? GetFieldValue(object obj, string field)
    {
        if (FieldOf(obj, field) is { } info) return info.GetValue(obj);
        Log.Error($"{obj.GetType().Name} has no field {field}");
        return null;
    }

    public static void SetFieldValue(object obj, string field, object? value)
    {
        if (FieldOf(obj, field) is { } info) info.SetValue(obj, value);
        else Log.Error($"{obj.GetType().Name} has no field {field}");
    }

    /// <summary>Calls the named method with the data as its argument (or with none when it takes none); its result.</summary>
    public static object? CallMethod(object obj, string method, object? data = null)
    {
        if (obj.GetType().GetMethod(method, Everything & ~BindingFlags.Static) is not { } info)
        {
            Log.Error($"{obj.GetType().Name} has no method {method}");
            return null;
        }
        return info.Invoke(obj, info.GetParameters().Length == 0 ? [] : [data]);
    }

    static BindingFlags Flags(bool includeNonPublic) =>
        BindingFlags.Instance | BindingFlags.Public | (includeNonPublic ? BindingFlags.NonPublic : 0);

    static bool Matches(Type candidate, Type wanted, bool covariance) =>
        candidate == wanted || (covariance && wanted.IsAssignableFrom(candidate));

    static List<string> Fields(Type type, BindingFlags flags, Type fieldType, bool covariance) =>
        type.GetFields(flags).Where(f => !f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
            .Where(f => Matches(f.FieldType, fieldType, covariance)).Select(f => f.Name).ToList();

    static List<string> PropertyNames(Type type, BindingFlags flags, Type propertyType, bool covariance, bool canWrite) =>
        type.GetProperties(flags).Where(p => Matches(p.PropertyType, propertyType, covariance) && (!canWrite || p.CanWrite))
            .Select(p => p.Name).ToList();

    static List<string> MethodNames(Type type, bool includeNonPublic, Func<MethodInfo, bool> wanted) =>
        type.GetMethods(Flags(includeNonPublic)).Where(m => !m.IsSpecialName && wanted(m)).Select(m => m.Name).ToList();

    static FieldInfo? FieldOf(object obj, string field) => obj.GetType().GetField(field, Everything & ~BindingFlags.Static);

    static string Line(string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
