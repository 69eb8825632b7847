namespace Mirrowfen.Services;

/// <summary>A native alert waiting in the window: a title, a message and up to three buttons by index.</summary>
public sealed class DeviceAlert(string title, string message, IReadOnlyList<string?> buttons)
{
    public string Title { get; } = title;

    public string Message { get; } = message;

    /// <summary>The buttons in the order the device was given them; an absent button is none and is not drawn.</summary>
    public IReadOnlyList<string?> Buttons { get; } = buttons;

    public bool HasButton(int index) => index >= 0 && index < Buttons.Count && Buttons[index] is not null;
}
