namespace OrvanExtra;

/// <summary>
/// A labelled marker of a place in the scene for the development build only, drawn there as a small box in its
/// background tint. Outside the development build it removes its object as soon as it is created.
/// </summary>
public sealed partial class PointOfInfo : Component
{
    public Texture? boxBG;
    public string title = "info";
    public string details = "";
    public Visual visual = new();

    /// <summary>In the development build, places a marker named "poi-" and its title at a world position.</summary>
    public static PointOfInfo? Create(Vector3 position, string title, string details, Transform? parent = null,
        Visual? visual = null)
    {
        if (!World.Current.Options.Development) return null;
        var marker = new SceneObject("poi-" + title);
        var info = marker.Add(new PointOfInfo { title = title, details = details, visual = visual ?? new Visual() });
        if (parent is not null) marker.Transform.SetParent(parent, worldPositionStays: false);
        else World.Current.Scenes.Active.Add(marker);
        marker.Transform.Position = position;
        return info;
    }

    protected override void OnCreated()
    {
        if (!World.Current.Options.Development) Object.DestroyNow();
    }

    protected override void OnUpdate()
    {
        if (DebugDraw.IsDrawing) DebugDraw.WireBox(Transform.Position, new Vector3(0.25f), visual.backgroundTint);
    }
}
