namespace OrvanExtra;

/// <summary>A value holder that sorts by its text tag in the culture's order.</summary>
public abstract class TaggedObject : IComparable
{
    public string? tag;

    public virtual int CompareTo(object? other) =>
        other is TaggedObject { tag: { } otherTag } ? string.Compare(tag, otherTag, StringComparison.CurrentCulture) : 0;
}
