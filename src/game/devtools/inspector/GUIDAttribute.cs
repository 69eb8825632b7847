namespace OrvanExtra;

/// <summary>Marks a text field that holds a generated identifier.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GUIDAttribute : Attribute
{
    /// <summary>A new random identifier in its 36-character form.</summary>
    public static string Generate() => Guid.NewGuid().ToString("D");
}
