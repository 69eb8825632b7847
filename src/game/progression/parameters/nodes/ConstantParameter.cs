namespace Mirrowfen.Game;

/// <summary>A value that a write cannot change; the write is logged and still notifies.</summary>
public class ConstantParameter : AbstractParameter
{
    public ConstantParameter(string name, SecuredDouble value) : base(name, value) { }

    public ConstantParameter(SecuredDouble value) : base(value) { }

    public override SecuredDouble Value
    {
        get => value;
        set
        {
            Log.ErrorFormat("Cannot change value of {0}", GetType().Name);
            NotifyChanged();
        }
    }
}
