namespace OrvanExtra;

/// <summary>A labelled component with no behaviour of its own: it hosts routines and marks objects to find by label.</summary>
public class DummyBehaviour : Component
{
    public string label = "";

    public static DummyBehaviour Add(SceneObject target, string? label = null) =>
        target.Add(new DummyBehaviour { label = label ?? "" });

    /// <summary>The object's first labelled component, else a new one with newLabel.</summary>
    public static DummyBehaviour Get(SceneObject target, string? newLabel = null) =>
        target.Get<DummyBehaviour>() ?? Add(target, newLabel);

    /// <summary>A new object of that name at the active scene's root, carrying a new labelled component.</summary>
    public static DummyBehaviour Create(string name, string? label = null) =>
        Add(World.Current.Scenes.Active.Add(new SceneObject(name)), label);

    /// <summary>The first one of the active scene with that label, inactive ones included; none when absent.</summary>
    public static DummyBehaviour? Search(string label) => SearchAll(label).FirstOrDefault();

    public static IEnumerable<DummyBehaviour> SearchAll(string label)
    {
        foreach (var candidate in ObjectUtils.GetSceneObjectsOfType<DummyBehaviour>())
        {
            if (candidate.IsLabel(label)) yield return candidate;
        }
    }

    public bool IsLabel(string s) => string.Equals(label, s, StringComparison.Ordinal);
}
