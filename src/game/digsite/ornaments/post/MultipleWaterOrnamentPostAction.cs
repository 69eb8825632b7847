namespace Mirrowfen.Game;

/// <summary>Pours every stream of a waterfall ornament, each after its own delay.</summary>
public sealed class MultipleWaterOrnamentPostAction : AbstractOrnamentPostAction
{
    public WaterFall[] waterFalls = [];

    public override void Hide()
    {
        foreach (var fall in waterFalls) fall.Hide();
    }

    public override void Show()
    {
        foreach (var fall in waterFalls) fall.Animate();
    }

    public override void ForceShow()
    {
        foreach (var fall in waterFalls) fall.ForceAnimate();
    }
}
