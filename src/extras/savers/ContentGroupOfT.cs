namespace OrvanExtra;

/// <summary>A group of content items of one kind; one of them is selected, or several in a multiple-select group.</summary>
public abstract class ContentGroup<T> : ContentGroup where T : ContentItem
{
    const char Separator = ';';

    public List<T> items = [];

    /// <summary>
    /// The selected items in selection order; an id that names no item reads as an empty entry, and is dropped the
    /// next time the selection is written. A single-select group gives only the last entry.
    /// </summary>
    public virtual IEnumerable<T?> SelectedContents
    {
        get
        {
            var selected = SelectString.Split(Separator).Select(id => items.Find(item => item.contentID == id));
            return isMultipleSelect ? selected.ToList() : selected.TakeLast(1).ToList();
        }
        set => SelectString = string.Join(Separator, value.OfType<T>().Select(item => item.contentID));
    }

    /// <summary>The last selected item, or none; setting it replaces the last entry of the selection, or adds one.</summary>
    public virtual T? SelectedContent
    {
        get => SelectedContents.LastOrDefault();
        set
        {
            var list = SelectedContents.ToList();
            if (list.Count == 0) list.Add(value);
            else list[^1] = value;
            SelectedContents = list;
        }
    }

    /// <summary>Takes the item out of the selection when it is there, else adds it at the end; returns the selection.</summary>
    public List<T> ToggleSelection(T item)
    {
        var list = SelectedContents.ToList();
        if (!list.Remove(item)) list.Add(item);
        var written = list.OfType<T>().ToList();
        SelectedContents = written;
        return written;
    }
}
