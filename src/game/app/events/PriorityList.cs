using System.Collections;
using System.Text;

namespace Mirrowfen.Game;

/// <summary>A list kept in ascending order; a new item mostly goes in front of the items equal to it.</summary>
public sealed class PriorityList<T> : IEnumerable<T> where T : IComparable<T>
{
    readonly List<T> data;

    public PriorityList() => data = [];

    public PriorityList(PriorityList<T> other) => data = [.. other.data];

    public int Count => data.Count;

    public T this[int index] => data[index];

    /// <summary>
    /// Inserts in order. An item at or below the first goes to the front and one at or above the last to the end;
    /// between them a binary search places it in front of its equals.
    /// </summary>
    public void Add(T item)
    {
        var n = data.Count;
        if (n == 0 || item.CompareTo(data[0]) <= 0)
        {
            data.Insert(0, item);
            return;
        }
        if (item.CompareTo(data[n - 1]) >= 0)
        {
            data.Add(item);
            return;
        }
        int low = 0, high = n - 1;
        while (low < high - 1)
        {
            var middle = (low + high) / 2;
            if (item.CompareTo(data[middle]) > 0) low = middle;
            else high = middle;
        }
        data.Insert(low + 1, item);
    }

    public void RemoveAt(int index) => data.RemoveAt(index);

    public bool Remove(T item) => data.Remove(item);

    public int RemoveAll(Predicate<T> match) => data.RemoveAll(match);

    public bool Contains(T item) => data.Contains(item);

    public bool Exists(Predicate<T> match) => data.Exists(match);

    public T? Find(Predicate<T> match) => data.Find(match);

    public T? FindLast(Predicate<T> match) => data.FindLast(match);

    public PriorityList<T> Copy() => new(this);

    public void CopyTo(T[] array) => data.CopyTo(array);

    public void Clear() => data.Clear();

    /// <summary>True when no item compares above the item after it.</summary>
    public bool CheckConsistent()
    {
        for (var i = 1; i < data.Count; i++)
        {
            if (data[i - 1].CompareTo(data[i]) > 0) return false;
        }
        return true;
    }

    public List<T>.Enumerator GetEnumerator() => data.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Each item's text followed by one space.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var item in data) text.Append(item).Append(' ');
        return text.ToString();
    }
}
