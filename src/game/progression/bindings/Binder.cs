namespace Mirrowfen.Game;

/// <summary>Reads and writes a member at the end of a dotted path of public fields and properties.</summary>
public sealed class Binder<T>
{
    public readonly Type type;
    public readonly string path;
    public readonly List<DataNode> nodes = [];

    /// <summary>Resolves every segment, each on the type of the one before; an empty path is an error.</summary>
    public Binder(Type type, string path)
    {
        this.type = type;
        this.path = path;
        if (string.IsNullOrEmpty(path)) throw new ArgumentException("Path is invalid");
        var owner = type;
        foreach (var segment in path.Split('.'))
        {
            var node = new DataNode(owner, segment);
            nodes.Add(node);
            owner = node.NodeType();
        }
    }

    /// <summary>Sets the last member on the object that the path leads to.</summary>
    public void Bind(object? target, object? value, bool asString) => nodes[^1].SetValue(Walk(target), value, asString);

    public T GetValue(object? target) => (T)nodes[^1].GetValue(Walk(target))!;

    object? Walk(object? target)
    {
        for (var i = 0; i < nodes.Count - 1; i++) target = nodes[i].GetValue(target);
        return target;
    }
}
