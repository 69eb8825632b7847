namespace Mirrowfen.Game.Tests.Interface.Offers;

/// <summary>An event button that only counts what the panel asks of it.</summary>
sealed class RecordingEventButton : EventOfferButton
{
    public int Hidden { get; private set; }

    public int Asked { get; private set; }

    public override void HideImmediately() => Hidden++;

    public override void TryShow() => Asked++;
}
