namespace Mirrowfen.Game;

public partial class Switcher
{
    /// <summary>One authored value, converted and written into one member.</summary>
    public sealed class Binder
    {
        public BindingData data = new();

        public DataConverter converter = new();

        public DataBinder.Member target = new();

        public void Bind() => target.SetValue(converter.Convert(data.Value));
    }
}
