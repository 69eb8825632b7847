namespace Mirrowfen.Game;

/// <summary>A share sheet without a device: it shows the message and the picture that would be shared, until closed.</summary>
public sealed partial class EditorShare : Component, IDataProvider
{
    static readonly string[] Filters = ["default", "update", "image"];

    ShareContent data = new("", null);
    Action<IDataProvider, int, object?>? changed;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent
    {
        add => changed += value;
        remove => changed -= value;
    }

    public IReadOnlyList<string> BindingFilters => Filters;

    /// <summary>What is shown; setting it refreshes everything bound to the sheet.</summary>
    public ShareContent Data
    {
        get => data;
        set
        {
            data = value;
            changed?.Invoke(this, 255, data);
        }
    }

    /// <summary>Opens the sheet with the message and, when the file holds a picture, the picture.</summary>
    public void Share(string message, string? imagePath)
    {
        Object.SetActive(true);
        var texture = FileUtils.FileToTexture(imagePath);
        Data = new ShareContent(message, texture is null ? null : PictureFile.WholeSprite(texture));
    }

    public object? GetData() => data;

    public Type? GetDataType() => typeof(ShareContent);

    public void Close() => Object.SetActive(false);
}
