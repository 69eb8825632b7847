/*
 * Forwards each call to PoolingMaster, which holds the pools and their rules. A component receiver
 * is ignored where a template, name or object is passed; otherwise its own object is given back.
 * Delayed forms go straight to DespawnLater, skipping the Init that PoolingMaster's own delayed
 * Despawn runs first.
 */
namespace vurn.pooling;

/// <summary>Short forms of the pool's operations on components, templates and objects.</summary>
public static class PoolingMasterExtensions
{
    public static SceneObject Spawn(this Component c, Template template, Transform? parent = null,
        bool worldPositionStays = false) => PoolingMaster.Spawn(template, parent, worldPositionStays);

    /// <summary>
    /// Finds only pools registered under a non-empty profile name; one made by the first Spawn of a
    /// template has no entry here.
    /// </summary>
    public static SceneObject? Spawn(this Component c, string name, Transform? parent = null, bool worldPositionStays = false) =>
        PoolingMaster.Spawn(name, parent, worldPositionStays);

    public static SceneObject Spawn(this Template template, Transform? parent = null, bool worldPositionStays = false) =>
        PoolingMaster.Spawn(template, parent, worldPositionStays);

    public static void Despawn(this SceneObject target) => PoolingMaster.Despawn(target);

    public static void Despawn(this Component c, SceneObject target) => PoolingMaster.Despawn(target);

    public static void Despawn(this Component c) => PoolingMaster.Despawn(c.Object);

    /// <summary>Gives the object back after a delay through its handler, without setting the pool up.</summary>
    public static void Despawn(this SceneObject target, float delaySeconds) => PoolingMaster.DespawnLater(target, delaySeconds);

    public static void Despawn(this Component c, SceneObject target, float delaySeconds) =>
        PoolingMaster.DespawnLater(target, delaySeconds);

    /// <summary>
    /// DespawnTimer starts its countdown here; the wait is a routine on the copy's handler, so an
    /// earlier despawn cancels it.
    /// </summary>
    public static void Despawn(this Component c, float delaySeconds) => PoolingMaster.DespawnLater(c.Object, delaySeconds);

    public static void AddProfile(this Template template, PrefabProfile? profile) => PoolingMaster.AddProfile(template, profile);

    public static void AddProfile(this Component c, Template template, PrefabProfile? profile) =>
        PoolingMaster.AddProfile(template, profile);
}
