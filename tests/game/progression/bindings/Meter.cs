namespace Mirrowfen.Game.Tests.Progression.Bindings;

/// <summary>A plain interface component that parameter bindings write into.</summary>
sealed class Meter : Component
{
    public string text = "";
    public SecuredDouble value = -1;

    public double Plain { get; set; }

    public List<double> Heard { get; } = [];

    public void Show(SecuredDouble shown) => Heard.Add(shown.Value);
}
