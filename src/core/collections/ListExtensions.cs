namespace vurn;

/// <summary>Taking elements off the front of a list.</summary>
public static class ListExtensions
{
    /// <summary>Removes and returns the first element; an empty list gives the default value and stays as it is.</summary>
    public static T? Pop<T>(this IList<T> list)
    {
        if (list.Count == 0) return default;
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
