namespace Mirrowfen.Game;

/// <summary>A documentation marker; it changes nothing and keeps nothing.</summary>
[AttributeUsage(AttributeTargets.All, AllowMultiple = true)]
public sealed class DocAttribute : Attribute
{
    public DocAttribute(string name) { }
}
