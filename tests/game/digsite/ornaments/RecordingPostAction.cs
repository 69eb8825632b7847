namespace Mirrowfen.Game.Tests.Digsite.Ornaments;

/// <summary>A follow-up visual that only notes which of its steps ran, in order.</summary>
sealed class RecordingPostAction : AbstractOrnamentPostAction
{
    public List<string> Calls { get; } = [];

    public override void Hide() => Calls.Add(nameof(Hide));

    public override void Show() => Calls.Add(nameof(Show));

    public override void ForceShow() => Calls.Add(nameof(ForceShow));
}
