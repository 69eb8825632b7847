namespace Mirrowfen.Game;

/// <summary>A plain value: a write stores it and notifies, also when it is unchanged.</summary>
public class Parameter(string name, SecuredDouble value) : AbstractParameter(name, value)
{
    public override SecuredDouble Value
    {
        get => value;
        set
        {
            this.value = value;
            NotifyChanged();
        }
    }
}
