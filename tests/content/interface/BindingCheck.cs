using System.Reflection;
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Interface;

/// <summary>
/// Names every binder path, bound member and trigger under an object that does not resolve on its provider or target,
/// as the binders and triggers would resolve them when created.
/// </summary>
static class BindingCheck
{
    const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Bound by name ahead of the behaviour that brings them: each is excused only while its type lacks it, and is
    // checked like any other name once the type has it.
    static readonly (Type Type, string Member)[] Pending =
    [
        (typeof(HeaderUI), HeaderView.LevelUpHandler),
        (typeof(LevelCompletedUI), CompletionOverlay.NextHandler),
        (typeof(LevelUpPopup), RewardPopupView.BonusMember),
        (typeof(OfflinePopup), RewardPopupView.BonusMember),
        (typeof(OfflinePopup), RewardPopupView.OfflineTimeMember.Split('.')[0]),
    ];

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
            var type = trigger.target.target?.GetType();
            foreach (var name in trigger.target.chain)
            {
                if (Excused(type, name)) break;
                var wrapper = new DataBinder.Wrapper();
                type = wrapper.Init(type, name);
                if (!wrapper.IsValid) offenders.Add($"{trigger.Object.Path}: no {name}");
                if (type is null) break;
            }
        }
        return offenders;
    }

    static void Check(DataBinder binder, DataBinder.BindingTarget target, List<string> offenders)
    {
        var where = binder.Object.Path;
        var member = new DataBinder.Member { target = target.target.target, member = target.target.member };
        member.Init();
        if (!member.IsValid) offenders.Add($"{where}: no {target.target.member} on {target.target.target}");
        if (binder.provider is not IDataProvider provider)
        {
            if (!Excused(binder.provider?.GetType(), target.paths.FirstOrDefault()))
                offenders.Add($"{where}: {binder.provider} is not a data provider");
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
                return;
            }
            type = next;
        }
    }

    static bool Excused(Type? type, string? name) =>
        type is not null && name is not null && Pending.Contains((type, name)) && type.GetMember(name, Any).Length == 0;
}
