namespace Mirrowfen.Services.Tests.Ads;

/// <summary>A game component that notes each pause and resume it hears.</summary>
public sealed class PauseProbe : Component
{
    public List<bool> Heard { get; } = [];

    protected override void OnPause(bool paused) => Heard.Add(paused);
}
