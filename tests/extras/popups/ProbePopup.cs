using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Popups;

/// <summary>A popup that writes each of its hooks, with its name, to a shared list.</summary>
sealed class ProbePopup(List<string> heard) : PopupBase
{
    protected override void OnShowing() => heard.Add($"{Name} showing");

    protected override void OnShown() => heard.Add($"{Name} shown");

    protected override void OnHiding() => heard.Add($"{Name} hiding");

    protected override void OnHidden() => heard.Add($"{Name} hidden");
}
