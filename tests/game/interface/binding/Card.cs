namespace Mirrowfen.Game.Tests.Interface.Binding;

/// <summary>A provider with the filters "info", "progress", "upgrade" that counts how often its data type is asked.</summary>
sealed class Card : IDataProvider
{
    static readonly string[] filters = ["info", "progress", "upgrade"];

    public SecuredDouble amount = 12.5;
    public string title = "Income";
    public Detail? detail = new();
    public bool open = true;
    public float fill = 0.25f;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    public IReadOnlyList<string> BindingFilters => filters;

    public int TypeQuestions { get; private set; }

    public Type DataType { get; set; } = typeof(Card);

    public Type GetDataType()
    {
        TypeQuestions++;
        return DataType;
    }

    public object? GetData() => this;

    public void Raise(params string[] changed) => OnDataChangedEvent(this, this.GetFilters(changed), null);

    public void Raise(int mask) => OnDataChangedEvent(this, mask, null);

    /// <summary>A nested part of the card's data.</summary>
    public sealed class Detail
    {
        public int count = 3;
        public SecuredDouble Worth => 7;
    }
}
