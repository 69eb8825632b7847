/*
 * Moves components through creation, enabling, start, per-frame hooks, disabling and destruction,
 * with flags on the component recording how far it has come. Arrived and Enable bring a component
 * in, and Live marks it as taking part until Disable clears it. Starts and deferred destructions
 * wait in lists until RunStarts and RunDestroys work them off. Hooks can call back into this class
 * in the middle of a walk, so Created, Live and Started are set before their hooks run, and
 * conditions are read again afterwards.
 */
namespace Mirrowfen.Engine;

/// <summary>Calls the components' hooks: on arrival, activation, every frame, and on destruction.</summary>
public sealed class Lifecycle
{
    readonly World world;
    readonly UpdateList updates = new(false);
    readonly UpdateList lateUpdates = new(true);
    readonly List<Component> toStart = [];
    readonly List<SceneObject> doomedObjects = [];
    readonly List<Component> doomedComponents = [];

    internal Lifecycle(World world) => this.world = world;

    internal void Arrived(Component component)
    {
        if (component.IsDestroyed) return;
        // Creation does not depend on Enabled: a disabled component on an active object gets
        // OnCreated now and OnEnable when it is switched on.
        if (!component.Created)
        {
            component.Created = true;
            Call(component, Hook.Created);
        }
        // OnCreated may have disabled or destroyed the component, deactivated its object, or
        // enabled it through a nested call, so the state is checked afresh.
        if (component.Enabled && !component.Live && !component.IsDestroyed && component.Object.ActiveInHierarchy)
            Enable(component);
    }

    internal void EnabledChanged(Component component)
    {
        if (component.Enabled) Arrived(component);
        else if (component.Live) Disable(component);
    }

    internal void ActiveChanged(SceneObject target, bool nowActive)
    {
        if (nowActive) Activate(target);
        else Deactivate(target);
    }

    void Activate(SceneObject target)
    {
        // A component or child that removes itself while waking moves the later ones down a place: look at i again.
        var components = target.Components;
        for (var i = 0; i < components.Count && target.ActiveInHierarchy; i++)
        {
            var component = components[i];
            Arrived(component);
            if (i < components.Count && components[i] != component) i--;
        }
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count && target.ActiveInHierarchy; i++)
        {
            var child = children[i].Object;
            if (child.ActiveSelf) Activate(child);
            if (i < children.Count && children[i].Object != child) i--;
        }
    }

    void Deactivate(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Live) Disable(components[i]);
        }
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (child.ActiveSelf) Deactivate(child);
        }
    }

    void Enable(Component component)
    {
        component.Live = true;
        if (HookTable.HasUpdate(component)) updates.Add(component);
        if (HookTable.HasLateUpdate(component)) lateUpdates.Add(component);
        // Enabling, disabling and enabling again before RunStarts leaves one entry in toStart, not
        // two.
        if (!component.Started && !component.StartQueued)
        {
            component.StartQueued = true;
            toStart.Add(component);
        }
        Call(component, Hook.Enable);
    }

    void Disable(Component component)
    {
        component.Live = false;
        if (HookTable.HasUpdate(component)) updates.Remove(component);
        if (HookTable.HasLateUpdate(component)) lateUpdates.Remove(component);
        // Routines end here for good, their finally blocks running before OnDisable; enabling the
        // component again does not resume them.
        world.Routines.StopAll(component);
        Call(component, Hook.Disable);
    }

    internal void Destroy(SceneObject target)
    {
        if (target.IsDestroyed || target.DestroyPending) return;
        // The object keeps running until RunDestroys; the flag keeps a second request out of the
        // list.
        target.DestroyPending = true;
        doomedObjects.Add(target);
    }

    internal void Destroy(Component component)
    {
        if (component.IsDestroyed || component.DestroyPending) return;
        component.DestroyPending = true;
        doomedComponents.Add(component);
    }

    internal void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed) return;
        // Disabling the whole subtree first lets its OnDisable hooks run while none of its
        // components has yet had OnDestroyed from Bury.
        if (target.ActiveInHierarchy) Deactivate(target);
        Bury(target);
        if (target.Parent is { } parent) target.Transform.DetachFrom(parent.Transform);
        else target.Scene?.RootList.Remove(target.Transform);
    }

    internal void DestroyNow(Component component)
    {
        if (component.IsDestroyed) return;
        if (component.Live) Disable(component);
        if (component.Created) Call(component, Hook.Destroyed);
        component.IsDestroyed = true;
        component.Object.RemoveComponent(component);
    }

    /// <summary>
    /// Works from parent to children and leaves the component and child lists as they are;
    /// DestroyNow then unlinks just the top object.
    /// </summary>
    void Bury(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            // A hook may have enabled the component again since Deactivate ran; it must leave the
            // update lists before it is marked destroyed.
            if (component.Live) Disable(component);
            if (component.Created) Call(component, Hook.Destroyed);
            component.IsDestroyed = true;
        }
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++) Bury(children[i].Object);
        target.IsDestroyed = true;
    }

    internal void RunStarts()
    {
        // Count is read on each turn, so a component enabled by an OnStart in this loop is started
        // in the same call.
        for (var i = 0; i < toStart.Count; i++)
        {
            var component = toStart[i];
            // Cleared even when the start is then skipped, so that a component disabled before its
            // start is queued again by its next Enable.
            component.StartQueued = false;
            if (!component.Live || component.Started) continue;
            component.Started = true;
            Call(component, Hook.Start);
        }
        toStart.Clear();
    }

    internal void RunUpdates() => updates.Run(this, Hook.Update);

    internal void RunLateUpdates() => lateUpdates.Run(this, Hook.LateUpdate);

    internal void RunDestroys()
    {
        // Hooks may queue more meanwhile: an object queued during either loop goes in this call,
        // but a component queued during the object loop stays listed for the next one.
        for (var i = 0; i < doomedComponents.Count; i++) DestroyNow(doomedComponents[i]);
        doomedComponents.Clear();
        for (var i = 0; i < doomedObjects.Count; i++) DestroyNow(doomedObjects[i]);
        doomedObjects.Clear();
    }

    /// <summary>Tells every live component of the loaded scenes that the application pauses or resumes.</summary>
    internal void Broadcast(Hook hook)
    {
        var live = new List<Component>();
        world.Scenes.FindAll(live);
        foreach (var component in live)
        {
            // The hook of an earlier component may have disabled or destroyed this one since the
            // list was filled.
            if (component.Live) Call(component, hook);
        }
    }

    internal void Call(Component component, Hook hook)
    {
        // Outside Strict an exception is logged and ends here, so one failing hook does not cut
        // short the walk that called it; in Strict the filter lets it through to the caller.
        try
        {
            switch (hook)
            {
                case Hook.Created: component.OnCreated(); break;
                case Hook.Enable: component.OnEnable(); break;
                case Hook.Start: component.OnStart(); break;
                case Hook.Update: component.OnUpdate(); break;
                case Hook.LateUpdate: component.OnLateUpdate(); break;
                case Hook.Disable: component.OnDisable(); break;
                case Hook.Destroyed: component.OnDestroyed(); break;
                case Hook.Pause: component.OnPause(true); break;
                case Hook.Resume: component.OnPause(false); break;
                case Hook.Quit: component.OnQuit(); break;
            }
        }
        catch (Exception e) when (!world.Options.Strict)
        {
            Log.Error($"{component.GetType().Name}.{hook} on {(component.IsAttached ? component.Object.Path : "?")} failed: {e}",
                component);
        }
    }
}
