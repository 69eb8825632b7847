/*
 * Collects the binders and triggers below a root, inactive ones included, and follows their names
 * by type through the same wrappers that binding uses. Each name is looked up on the type that the
 * name before it led to. Failures are gathered as readable lines rather than thrown, so one run
 * reports them together and an empty list means that everything resolved.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Interface;

/// <summary>
/// Names every binder path, bound member and trigger under an object that does not resolve on its provider or target,
/// as the binders and triggers would resolve them when created.
/// </summary>
static class BindingCheck
{
    public static List<string> Offenders(SceneObject root)
    {
        var offenders = new List<string>();
        var binders = new List<DataBinder>();
        root.GetAllInChildren(binders, includeInactive: true);
        foreach (var binder in binders)
        {
            foreach (var target in binder.targets) Check(binder, target, offenders);
        }
        var triggers = new List<ActionTrigger>();
        root.GetAllInChildren(triggers, includeInactive: true);
        foreach (var trigger in triggers)
        {
            // The chain starts at the runtime type of the target, or at null when no target is
            // set.
            var type = trigger.target.target?.GetType();
            foreach (var name in trigger.target.chain)
            {
                var wrapper = new DataBinder.Wrapper();
                type = wrapper.Init(type, name);
                if (!wrapper.IsValid) offenders.Add($"{trigger.Object.Path}: no {name}");
                // Without a type there is nothing to look the next name up on, so the rest of the
                // chain is left unreported.
                if (type is null) break;
            }
        }
        return offenders;
    }

    static void Check(DataBinder binder, DataBinder.BindingTarget target, List<string> offenders)
    {
        var where = binder.Object.Path;
        // A fresh member is filled from the binding and initialised, which leaves the binder's own
        // one untouched by the check.
        var member = new DataBinder.Member { target = target.target.target, member = target.target.member };
        member.Init();
        if (!member.IsValid) offenders.Add($"{where}: no {target.target.member} on {target.target.target}");
        if (binder.provider is not IDataProvider provider)
        {
            offenders.Add($"{where}: {binder.provider} is not a data provider");
            // The target member has been checked by now; the paths cannot be, as they need the
            // provider's data type.
            return;
        }
        var type = provider.GetDataType();
        foreach (var name in target.paths)
        {
            var wrapper = new DataBinder.Wrapper();
            var next = wrapper.Init(type, name);
            if (!wrapper.IsValid)
            {
                offenders.Add($"{where}: no {name} on {type?.Name}");
                // Stops at the first name that fails, so one wrong path gives one line and not a
                // further line for each name after it.
                return;
            }
            // For the paths A and B, B is looked up on the type that A yields and not on the
            // provider's.
            type = next;
        }
    }
}
