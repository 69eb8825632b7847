/*
 * Supplies the popup used by the tests: it overrides the hooks of Popup only to write them down,
 * one line per call, prefixed with its name. Build assembles the scene objects around it and
 * leaves them inactive until a controller shows the popup. The names "Close" and "List" given
 * there are looked up later by the stage's Click and by List, so they must change together.
 */
using System.Globalization;

namespace Mirrowfen.Game.Tests.Interface.Popups;

/// <summary>A small window that writes each hook it hears into a journal, with a close button and a list.</summary>
public class Window : Popup
{
    public List<string> journal = [];

    /// <summary>A hidden window with a close button wired to the popup and a scrolled list taller than its view.</summary>
    public static SceneObject Build<T>(string name, List<string> journal, Action<T>? set = null) where T : Window, new()
    {
        // The template calls Build again with the same arguments, so a popup made from it writes
        // to the same journal and gets the same settings.
        var popup = new T { journal = journal, template = new Template(name, () => Build(name, journal, set)) };
        // Runs before the popup is attached to an object, so the callback can set fields but has
        // no scene object to work on.
        set?.Invoke(popup);
        var close = new SceneObject("Close", rect: true).With(new Image(), new Button());
        close.Rect.SetSize(0, 120);
        close.Rect.SetSize(1, 120);
        close.Get<Button>()!.Clicked += popup.OnCloseButtonClicked;
        var content = new SceneObject("Content", rect: true);
        content.Rect.SetSize(1, 2000);
        var list = new SceneObject("List", rect: true).With(new ScrollView()).Children(content);
        list.Rect.SetSize(1, 400);
        var window = new SceneObject(name, rect: true).With(new Image(), popup).Children(list, close);
        window.Rect.Stretch();
        window.SetActive(false);
        return window;
    }

    public ScrollView List => Object.Find("List")!.Get<ScrollView>()!;

    protected override void OnInstantiate() => Note("instantiate");

    /// <summary>
    /// Missing data is written as a dash, as in "begin show - animated".
    /// </summary>
    protected override void OnBeginShow(object? data, bool animated) =>
        Note($"begin show {data ?? "-"} {(animated ? "animated" : "at once")}");

    protected override void OnShown() => Note("shown");

    protected override void OnPaused() => Note("paused");

    protected override void OnResumed() => Note("resumed");

    protected override void OnResumedActive() => Note("resumed active");

    /// <summary>
    /// The invariant culture keeps 0.2 from becoming "0,2" on a machine that uses a decimal comma.
    /// </summary>
    protected override void OnBeginDismiss(bool animated, float duration) =>
        Note($"begin dismiss {(animated ? "animated" : "at once")} {duration.ToString(CultureInfo.InvariantCulture)}");

    protected override void OnDismissed() => Note($"dismissed {(Object.ActiveSelf ? "visible" : "hidden")}");

    void Note(string step) => journal.Add($"{Name}: {step}");
}
