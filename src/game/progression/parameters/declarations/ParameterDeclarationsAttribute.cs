namespace Mirrowfen.Game;

/// <summary>Names the authored asset that holds a parameter set class's declaration records, in creation order.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ParameterDeclarationsAttribute(string path) : Attribute
{
    /// <summary>The resource path of a list of <see cref="BaseParameterAttribute"/> records.</summary>
    public string Path { get; } = path;
}
