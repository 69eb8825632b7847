namespace OrvanExtra;

/// <summary>A value sorted by a tag of type K.</summary>
public class EnumTaggedObject<K, V> : EnumTaggedObject where K : IComparable
{
    public K? tag;

    public V? obj;

    /// <summary>Reads the tag; a value that is not a K is ignored.</summary>
    public override IComparable? tagValue
    {
        get => tag;
        set
        {
            if (value is K k) tag = k;
        }
    }
}
