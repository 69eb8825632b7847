namespace OrvanExtra;

/// <summary>A value holder that sorts by a comparable tag value, an enumeration member as a rule.</summary>
public abstract class EnumTaggedObject : IComparable
{
    IComparable? storedTag;

    public virtual IComparable? tagValue
    {
        get => storedTag;
        set => storedTag = value;
    }

    /// <summary>Orders by the tag values; a missing value on the other side compares as equal.</summary>
    public virtual int CompareTo(object? other)
    {
        if (tagValue is not { } own) return 0;
        return other is EnumTaggedObject { tagValue: { } theirs } ? own.CompareTo(theirs) : own.CompareTo(own);
    }
}
