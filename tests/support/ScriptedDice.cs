namespace Mirrowfen.TestSupport;

/// <summary>A shared generator whose float draws are given in advance; disposing it puts the previous one back.</summary>
public sealed class ScriptedDice : Dice, IDisposable
{
    readonly Queue<float> draws;
    readonly Dice previous;
    float last;

    ScriptedDice(float[] draws)
        : base(0)
    {
        this.draws = new(draws);
        previous = Shared;
    }

    /// <summary>Takes the place of the shared generator; after the given draws it repeats the last one.</summary>
    public static ScriptedDice Install(params float[] draws)
    {
        var dice = new ScriptedDice(draws);
        Shared = dice;
        return dice;
    }

    public override float Value => last = draws.Count > 0 ? draws.Dequeue() : last;

    public void Dispose() => Shared = previous;
}
