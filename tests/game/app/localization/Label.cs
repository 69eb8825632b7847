namespace Mirrowfen.Game.Tests.App.Localization;

/// <summary>A stand-in for an interface text: a field, a property and a one-argument method to write into.</summary>
sealed class Label : Component
{
    public string text = "";

    public string? Caption { get; set; }

    public List<string> Shown { get; } = [];

    public void Show(string value) => Shown.Add(value);
}
