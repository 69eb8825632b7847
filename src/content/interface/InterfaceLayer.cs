namespace Mirrowfen.Content;

/// <summary>Puts what is drawn in the world for the interface on the interface's layer, so only its camera sees it.</summary>
static class InterfaceLayer
{
    /// <summary>Puts the object and everything under it on the interface's layer.</summary>
    public static void Put(SceneObject target)
    {
        target.Layer = Layers.Interface;
        for (var i = 0; i < target.Transform.ChildCount; i++) Put(target.Transform.GetChild(i).Object);
    }
}
