namespace Mirrowfen.Game;

/// <summary>
/// Writes values read from a provider's data into interface members, when enabled and whenever the provider
/// announces a change whose bits meet <see cref="flag"/>. Every member is resolved once, when the binder is created.
/// </summary>
public sealed partial class DataBinder : Component
{
    /// <summary>Listens to the first eight filters.</summary>
    public const int FlagAll = 255;

    /// <summary>Never refreshes on a provider's change.</summary>
    public const int FlagNone = 0;

    /// <summary>An authored note.</summary>
    public string description = "";

    public bool bindOnEnable = true;

    /// <summary>The provider's filters this binder listens to: bit i is the provider's filter i.</summary>
    public int flag = 1;

    /// <summary>The authored provider; it must be an <see cref="IDataProvider"/>.</summary>
    public object? provider;

    public BindingTarget[] targets = [];

    /// <summary><see cref="provider"/> seen as a provider, set when the binder is created.</summary>
    public IDataProvider? dataProvider;

    readonly Action<IDataProvider, int, object?> onDataChanged;

    public DataBinder() => onDataChanged = OnDataChanged;

    public Type? ProviderDataType => (provider as IDataProvider)?.GetDataType();

    /// <summary>Refreshes with the binder's own mask.</summary>
    public void Bind()
    {
        if (dataProvider is not null) Bind(flag, dataProvider.GetData());
    }

    public void Bind(object? data) => Bind(flag, data);

    /// <summary>Writes every target from the data, when the bits meet the binder's mask.</summary>
    public void Bind(int flags, object? data)
    {
        if ((flags & flag) == 0) return;
        foreach (var target in targets) target.Refresh(data);
    }

    protected override void OnCreated()
    {
        if (dataProvider is not null) dataProvider.OnDataChangedEvent -= onDataChanged;
        var dataType = ProviderDataType;
        foreach (var target in targets) target.Init(dataType);
        dataProvider = provider as IDataProvider;
        if (dataProvider is not null) dataProvider.OnDataChangedEvent += onDataChanged;
    }

    protected override void OnEnable()
    {
        if (bindOnEnable) Bind();
    }

    protected override void OnDestroyed()
    {
        if (dataProvider is not null) dataProvider.OnDataChangedEvent -= onDataChanged;
    }

    void OnDataChanged(IDataProvider? source, int flags, object? data)
    {
        if (source is not null) Bind(flags, source.GetData());
    }
}
