namespace Mirrowfen.Game.Tests.Monetization.Ads;

/// <summary>
/// An adapter that keeps every default of the base: its name, its test suite and its consent calls; it is ready at once.
/// </summary>
public sealed class NamelessMediation : DummyMediation
{
    public override void Initialize(Action callback) => callback();
}
