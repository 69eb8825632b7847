namespace Mirrowfen.Game;

/// <summary>What the authoring tools list when they look for what uses what: a filter by kind and the views to show.</summary>
public sealed class DependencyInspector : Component
{
    /// <summary>The kinds that the filter names; "All" names none.</summary>
    public static readonly IReadOnlyDictionary<string, Type?> Filters = new Dictionary<string, Type?>
    {
        ["All"] = null,
        ["SceneObject"] = typeof(SceneObject),
        ["Component"] = typeof(Component),
        ["Behaviour"] = typeof(Component),
        ["Image"] = typeof(Image),
        ["Text"] = typeof(Text),
        ["Sprite"] = typeof(Sprite),
        ["Texture"] = typeof(Texture),
        ["Material"] = typeof(Material),
        ["Font"] = typeof(FontFace),
    };

    public string filter = "All";
    public bool onScene = true;
    public bool notOnScene;
    public bool listView;
    public bool treeView;
}
