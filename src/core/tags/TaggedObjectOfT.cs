namespace OrvanExtra;

/// <summary>A value sorted by its text tag.</summary>
public class TaggedObject<T> : TaggedObject
{
    public T? obj;
}
