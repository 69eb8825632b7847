namespace Mirrowfen.Game.Tests.Progression.Graph;

/// <summary>A plain value that counts how often it is read, to show when an evaluator computes.</summary>
sealed class CountingParameter(string name, double value) : Parameter(name, value)
{
    public int Reads { get; private set; }

    public override SecuredDouble Value
    {
        get
        {
            Reads++;
            return base.Value;
        }
        set => base.Value = value;
    }
}
