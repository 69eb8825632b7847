namespace Mirrowfen.Engine;

/// <summary>
/// A line of text typed on the keyboard: a click focuses it, Enter or a press elsewhere ends the edit and raises
/// <see cref="EndEdit"/>, the back key ends it too. While focused it holds the keyboard, so that no other element
/// reads the keys it takes, the back key above all.
/// </summary>
public sealed class InputField : InterfaceElement, IClickHandler
{
    const string Caret = "|";

    string content = "";
    bool focused;
    bool focusedThisFrame;
    bool interactable = true;
    Input? keyboard;

    /// <summary>Raised with the text when an edit ends.</summary>
    public event Action<string>? EndEdit;

    /// <summary>The text that shows the content, with a caret while focused.</summary>
    public Text? TextComponent { get; set; }

    public InputContent ContentType { get; set; } = InputContent.Decimal;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value) Unfocus();
            ShowState();
        }
    }

    /// <summary>The tint of the field's own graphic while it takes no input.</summary>
    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f);

    /// <summary>Characters the field holds at most.</summary>
    public int CharacterLimit { get; set; } = 16;

    public bool IsFocused => focused;

    public string Content
    {
        get => content;
        set
        {
            content = value;
            Show();
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable || focused) return;
        focused = true;
        focusedThisFrame = true;
        keyboard = World.Current.Input;
        keyboard.TakeKeyboard(this);
        Show();
    }

    /// <summary>Ends the edit as Enter does: the field loses its focus and tells what it holds.</summary>
    public void Submit()
    {
        if (!focused) return;
        Unfocus();
        Show();
        EndEdit?.Invoke(content);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show();
        ShowState();
    }

    protected internal override void OnDisable()
    {
        Unfocus();
        base.OnDisable();
    }

    protected internal override void OnUpdate()
    {
        if (!focused) return;
        var input = World.Current.Input;
        // The press that focused the field is this frame's; a press on another frame is elsewhere or a second click.
        if (input.PointerPressed && !focusedThisFrame)
        {
            Submit();
            return;
        }
        focusedThisFrame = false;
        if (input.WasPressed(Key.Enter, this) || input.WasPressed(Key.Back, this))
        {
            Submit();
            return;
        }
        var typed = content;
        if (input.WasPressed(Key.Backspace, this) && typed.Length > 0) typed = typed[..^1];
        for (var key = Key.Digit0; key <= Key.Digit9; key++)
        {
            if (input.WasPressed(key, this)) typed += (char)('0' + (key - Key.Digit0));
        }
        if (input.WasPressed(Key.Minus, this) && typed.Length == 0) typed = "-";
        if (input.WasPressed(Key.Period, this) && ContentType == InputContent.Decimal
            && !typed.Contains('.', StringComparison.Ordinal)) typed += ".";
        if (typed.Length > CharacterLimit) typed = typed[..CharacterLimit];
        if (typed != content) Content = typed;
    }

    void Unfocus()
    {
        if (!focused) return;
        focused = false;
        keyboard?.ReleaseKeyboard(this);
        keyboard = null;
    }

    void ShowState()
    {
        if (Get<Graphic>() is { } background) background.Tint = interactable ? Color.White : DisabledTint;
    }

    void Show()
    {
        if (TextComponent is null) return;
        TextComponent.Content = focused ? content + Caret : content;
    }
}
