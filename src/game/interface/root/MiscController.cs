using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>Keeps the last player level it saw, following the level changes.</summary>
public sealed class MiscController : SingletonMono<MiscController>
{
    public SecuredInt lastCheckLevel;

    public void OnLevelChanged(EventType key, object? data)
    {
        if (Settings.Level != lastCheckLevel) lastCheckLevel = Settings.Level;
    }

    protected override void OnStart()
    {
        lastCheckLevel = Settings.Level;
        EventDispatcher.Instance.AddListener(EventType.LevelChanged, OnLevelChanged, 0);
    }
}
