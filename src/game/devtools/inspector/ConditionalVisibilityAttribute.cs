namespace OrvanExtra;

/// <summary>Shows the field only while the boolean property at a path has the given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalVisibilityAttribute(string path, bool cond) : Attribute
{
    public readonly string conditionalPropertyPath = path;
    public readonly bool condition = cond;
}
