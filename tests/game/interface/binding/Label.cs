/*
 * Starts its members at values unlike those the tests bind, so that a first write shows, and
 * counts calls of Show apart from direct writes to text.
 */
namespace Mirrowfen.Game.Tests.Interface.Binding;

/// <summary>A plain interface component that bindings write into.</summary>
sealed class Label : Component
{
    public string? text = "";
    public SecuredDouble amount = -1;
    public int count = -1;
    public object? anything = "";
    public bool shown = false;
    public bool hidden = true;
    public float level = -1;

    public double Plain { get; set; }

    public int Writes { get; private set; }

    public void Show(string value)
    {
        text = value;
        Writes++;
    }
}
