namespace Mirrowfen.Game;

/// <summary>
/// A native dialog without a device: up to three buttons, and a press answers through the same message as the
/// device's own dialog, once, before the dialog closes.
/// </summary>
public sealed class EditorDialog : Component
{
    public SceneObject? dialog;
    public Image? image;
    public Text? title;
    public Text? message;
    public Text? ok;
    public Text? cancel;
    public Text? more;

    bool answered = true;

    protected override void OnStart()
    {
        if (answered) Hide();
    }

    public void Show(string title, string message, string ok, string? cancel, string? more)
    {
        dialog?.SetActive(true);
        if (image is not null) image.Enabled = true;
        Set(this.title, title);
        Set(this.message, message);
        Set(this.ok, ok);
        Set(this.cancel, cancel ?? "");
        Set(this.more, more ?? "");
        this.cancel?.Object.Parent?.SetActive(!string.IsNullOrEmpty(cancel));
        this.more?.Object.Parent?.SetActive(!string.IsNullOrEmpty(more));
        answered = false;
    }

    /// <summary>A button's press, with the button's index as text: reported to the start-up object, then closed.</summary>
    public void OnClicked(string button)
    {
        if (answered) return;
        answered = true;
        var bootstrap = InterfaceHelper.FindObject<Bootstrap>() ?? Bootstrap.Instance;
        bootstrap?.OnNativeMessage("dialog:" + button);
        Hide();
    }

    void Hide()
    {
        dialog?.SetActive(false);
        if (image is not null) image.Enabled = false;
    }

    static void Set(Text? text, string content)
    {
        if (text is not null) text.Content = content;
    }
}
