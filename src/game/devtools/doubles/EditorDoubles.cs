namespace Mirrowfen.Game;

/// <summary>Places the advertisement and store doubles over a development game, in place of the stand-in services.</summary>
public static class EditorDoubles
{
    /// <summary>
    /// In a development run, places the canvas that the recipe builds over the game, kept across scene loads, and makes
    /// the simulated network the game's advertisement adapter; otherwise does nothing.
    /// </summary>
    public static MockCanvas? Plug(World world, Func<World, SceneObject> canvas)
    {
        if (!world.Options.Development) return null;
        EditorMediationSettings.Instance ??= new EditorMediationSettings();
        Mediation.LiveAdapter = () => new EditorMediation();
        var root = canvas(world);
        world.Scenes.Active.Add(root);
        root.KeepAcrossLoads();
        return root.Get<MockCanvas>();
    }
}
