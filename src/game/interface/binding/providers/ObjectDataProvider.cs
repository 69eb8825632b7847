namespace Mirrowfen.Game;

/// <summary>Offers an assigned object to binders, and refreshes them all whenever another is assigned.</summary>
public sealed class ObjectDataProvider : SceneDataProvider
{
    /// <summary>The authored object; binders resolve their paths against its type when they are created.</summary>
    public object? data;

    /// <summary>The object; assigning one announces a change of every filter.</summary>
    public object? Data
    {
        get => data;
        set
        {
            data = value;
            Raise(DataBinder.FlagAll, value);
        }
    }

    public override Type? GetDataType() => data?.GetType();

    public override object? GetData() => data;
}
