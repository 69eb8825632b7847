/*
 * Gives a string-keyed object storage typed accessors, which AbstractDataStorage uses for the
 * player's state. Setters assign the value through the indexer under its own type. Getters go
 * through Get, which returns the default silently for an absent key and otherwise hands the stored
 * object to TryTo. TryTo returns a matching value as it is, converts between convertible kinds, or
 * reports failure, which Get logs. To offers the same conversion for a value that comes from
 * elsewhere, without the log.
 */
using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>Typed reads and writes of a keyed storage's entries; reading another kind logs and gives the default.</summary>
public static class CommonDataStorageExtension
{
    /// <summary>
    /// A stored number is not an error here: 5 reads as "5" in the invariant culture.
    /// </summary>
    public static string? GetString(this DictionaryDataStorage<string, object> s, string key,
        string? defaultValue = null) => s.Get(key, defaultValue);

    public static void SetString(this DictionaryDataStorage<string, object> s, string key, string? value) => s[key] = value;

    /// <summary>
    /// A stored long or double is converted when it fits. Fractions round with halves to even, so
    /// 2.5 reads as 2 and 3.5 as 4; 3,000,000,000 overflows and gives the default.
    /// </summary>
    public static int GetInt(this DictionaryDataStorage<string, object> s, string key, int defaultValue = 0) =>
        s.Get(key, defaultValue);

    public static void SetInt(this DictionaryDataStorage<string, object> s, string key, int value) => s[key] = value;

    public static long GetLong(this DictionaryDataStorage<string, object> s, string key, long defaultValue = 0) =>
        s.Get(key, defaultValue);

    public static void SetLong(this DictionaryDataStorage<string, object> s, string key, long value) => s[key] = value;

    /// <summary>
    /// A stored double is narrowed to the nearest float, and one beyond the float range becomes
    /// infinity without counting as a failure.
    /// </summary>
    public static float GetFloat(this DictionaryDataStorage<string, object> s, string key, float defaultValue = 0) =>
        s.Get(key, defaultValue);

    public static void SetFloat(this DictionaryDataStorage<string, object> s, string key, float value) => s[key] = value;

    public static double GetDouble(this DictionaryDataStorage<string, object> s, string key, double defaultValue = 0) =>
        s.Get(key, defaultValue);

    public static void SetDouble(this DictionaryDataStorage<string, object> s, string key, double value) => s[key] = value;

    /// <summary>
    /// A stored number reads as true unless it is 0. Text must be "True" or "False" in any letter
    /// case; "1" fails and gives the default, unlike in Settings.PrefsGetBool.
    /// </summary>
    public static bool GetBool(this DictionaryDataStorage<string, object> s, string key, bool defaultValue = false) =>
        s.Get(key, defaultValue);

    public static void SetBool(this DictionaryDataStorage<string, object> s, string key, bool value) => s[key] = value;

    public static Color GetColor(this DictionaryDataStorage<string, object> s, string key, Color defaultValue = default) =>
        s.Get(key, defaultValue);

    public static void SetColor(this DictionaryDataStorage<string, object> s, string key, Color value) => s[key] = value;

    public static Vector2 GetVector2(this DictionaryDataStorage<string, object> s, string key, Vector2 defaultValue = default) =>
        s.Get(key, defaultValue);

    public static void SetVector2(this DictionaryDataStorage<string, object> s, string key, Vector2 value) => s[key] = value;

    public static Vector3 GetVector3(this DictionaryDataStorage<string, object> s, string key, Vector3 defaultValue = default) =>
        s.Get(key, defaultValue);

    public static void SetVector3(this DictionaryDataStorage<string, object> s, string key, Vector3 value) => s[key] = value;

    public static SecuredInt GetSecuredInt(this DictionaryDataStorage<string, object> s, string key,
        SecuredInt defaultValue = default) => s.Get(key, defaultValue);

    public static void SetSecuredInt(this DictionaryDataStorage<string, object> s, string key, SecuredInt value) =>
        s[key] = value;

    /// <summary>
    /// Only an entry stored as a SecuredLong matches. The type's implicit operators play no part in
    /// a type test on an object, so a plain long written by SetLong is logged and reads as the
    /// default; pair this with SetSecuredLong.
    /// </summary>
    public static SecuredLong GetSecuredLong(this DictionaryDataStorage<string, object> s, string key,
        SecuredLong defaultValue = default) => s.Get(key, defaultValue);

    public static void SetSecuredLong(this DictionaryDataStorage<string, object> s, string key, SecuredLong value) =>
        s[key] = value;

    public static SecuredFloat GetSecuredFloat(this DictionaryDataStorage<string, object> s, string key,
        SecuredFloat defaultValue = default) => s.Get(key, defaultValue);

    public static void SetSecuredFloat(this DictionaryDataStorage<string, object> s, string key, SecuredFloat value) =>
        s[key] = value;

    public static SecuredDouble GetSecuredDouble(this DictionaryDataStorage<string, object> s, string key,
        SecuredDouble defaultValue = default) => s.Get(key, defaultValue);

    public static void SetSecuredDouble(this DictionaryDataStorage<string, object> s, string key, SecuredDouble value) =>
        s[key] = value;

    /// <summary>The default when the key is absent, else the stored value as a T (see <see cref="To"/>).</summary>
    public static T Get<T>(this DictionaryDataStorage<string, object> s, string key, T defaultValue)
    {
        // Tested first so that a new game's missing entries don't fill the log as errors.
        if (!s.ContainsKey(key)) return defaultValue;
        var stored = s[key];
        if (TryTo(stored, defaultValue, out var value)) return value;
        // A file may hold another kind under a known key; the game starts from the default rather than fail.
        Logger.Error(nameof(CommonDataStorageExtension), "The entry {0} holds {1}, not a {2}; it reads as {3}",
            key, Describe(stored), typeof(T).Name, defaultValue);
        // The stored entry is left as it is, so each further read logs again until a setter
        // replaces it.
        return defaultValue;
    }

    /// <summary>
    /// The value as a T: unchanged when it is one; an enumeration member by its number; otherwise converted, numbers
    /// between integer and floating kinds and texts by parsing, in the invariant culture. The default when it cannot be.
    /// </summary>
    public static T To<T>(object? value, T defaultValue) => TryTo(value, defaultValue, out var result) ? result : defaultValue;

    /// <summary>One line per entry: "key  =>  (type) value".</summary>
    public static string DetailDescription(this DictionaryDataStorage<string, object> s) =>
        string.Join("\n", s.Select(entry => string.Format(CultureInfo.InvariantCulture, "{0}  =>  ({1}) {2}",
            entry.Key, entry.Value?.GetType().Name ?? "", Convert.ToString(entry.Value, CultureInfo.InvariantCulture))));

    /// <summary>
    /// On false the result holds the default. The order of the tests matters: enumerations first,
    /// then an exact match, then null, and conversion last.
    /// </summary>
    static bool TryTo<T>(object? value, T defaultValue, out T result)
    {
        result = defaultValue;
        if (typeof(T).IsEnum)
        {
            // Reuses the int path, so a stored 3, "3" or a member numbered 3 all give that member,
            // while a member's name as text fails. The default's own number must fit an int, since
            // it is converted outside the try below.
            if (!TryTo(value, Convert.ToInt32(defaultValue, CultureInfo.InvariantCulture), out var number)) return false;
            // ToObject does not check that a member with this number exists, so an undefined
            // number passes through as it is.
            result = (T)Enum.ToObject(typeof(T), number);
            return true;
        }
        // Comes before conversion so that records and structs, which Convert can't handle, are
        // returned directly.
        if (value is T same)
        {
            result = same;
            return true;
        }
        // A null stored under a text or another kind that may be null reads as that null, not as the default.
        if (value is null && default(T) is null)
        {
            result = default!;
            return true;
        }
        // Stops a null meant for a value type, and targets such as int?, which is not IConvertible
        // itself: a stored long read as int? fails here, though a stored int already matched
        // above.
        if (value is not IConvertible || !typeof(IConvertible).IsAssignableFrom(typeof(T))) return false;
        try
        {
            result = (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            // Covers a pair of kinds with no conversion, text that doesn't parse such as "abc" for
            // an int, and a number out of range. Other exceptions reach the caller.
            return false;
        }
    }

    /// <summary>
    /// Null needs its own branch because it has no type to name; a stored long 5 is described as "a
    /// Int64 (5)".
    /// </summary>
    static string Describe(object? value) => value is null ? "null" : $"a {value.GetType().Name} ({value})";
}
