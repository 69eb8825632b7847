using Vantric;

namespace Mirrowfen.Game;

/// <summary>Writes localized values into members of other components, again whenever the language changes.</summary>
public sealed partial class Localizable : Component
{
    const int ListenerPriority = 100;

    public List<Target> targets = [];

    EventDispatcher.Handler? onLanguageChanged;

    /// <summary>Writes every target's value, in list order; a target that cannot be written is logged and skipped.</summary>
    public void Localize()
    {
        foreach (var target in targets)
        {
            var name = target.gameObject?.Name ?? Object.Name;
            if (!target.target.IsValid)
            {
                Logger.Error<Localizable>(Object, "{0}", "Target is not valid (key=" + target.key + ", gameObject=" + name + ")");
                continue;
            }
            if (Localizer.Instance?.Get(target.key) is not { } entry)
            {
                Logger.Error<Localizable>(Object, "{0}", "No translation (key=" + target.key + ", gameObject=" + name + ")");
                continue;
            }
            target.target.SetValue(target.converter.Convert(entry.Value));
        }
    }

    /// <summary>Resolves every target's member again, for targets changed after the component woke.</summary>
    public void RebindTarget()
    {
        foreach (var target in targets)
        {
            target.target.Init();
            target.gameObject = Object;
        }
    }

    protected override void OnCreated() => RebindTarget();

    protected override void OnEnable()
    {
        onLanguageChanged ??= OnLanguageChanged;
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, onLanguageChanged, ListenerPriority);
        Localize();
    }

    protected override void OnDisable()
    {
        if (onLanguageChanged is not null) EventDispatcher.Instance.RemoveListener(EventType.LanguageChanged, onLanguageChanged);
    }

    void OnLanguageChanged(EventType key, object? data) => Localize();
}
