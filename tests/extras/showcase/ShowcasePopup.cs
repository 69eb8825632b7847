using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Showcase;

/// <summary>A library popup with nothing of its own to do when it shows or hides.</summary>
sealed class ShowcasePopup : PopupBase
{
    protected override void OnShowing() { }

    protected override void OnShown() { }

    protected override void OnHiding() { }

    protected override void OnHidden() { }
}
