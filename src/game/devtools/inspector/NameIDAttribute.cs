namespace OrvanExtra;

/// <summary>Draws a field as a picker of names, listed by a method of the component.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NameIDAttribute : Attribute
{
    /// <summary>The name of the method that lists the names.</summary>
    public string callback = "";
}
