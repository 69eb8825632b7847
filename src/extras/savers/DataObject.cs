namespace OrvanExtra;

/// <summary>A bag of values of any type under text keys.</summary>
public sealed class DataObject
{
    public Dictionary<string, object?> dict = [];

    public void SetObject(string s, object? value) => dict[s] = value;

    /// <summary>The value under the key as a T; an absent key, or a value of another type, is replaced by defaultValue.</summary>
    public T? GetObject<T>(string s, T? defaultValue = default)
    {
        if (!dict.TryGetValue(s, out var value) || (value is not T && value is not null))
            dict[s] = value = defaultValue;
        return value is T typed ? typed : default;
    }
}
