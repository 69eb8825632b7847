namespace Mirrowfen.Game.Tests.Interface.Offers;

/// <summary>An event button that only counts what the panel asks of it.</summary>
sealed class RecordingEventButton : IEventOfferButton
{
    public int Hidden { get; private set; }

    public int Asked { get; private set; }

    public void HideImmediately() => Hidden++;

    public void TryShow() => Asked++;
}
