namespace Mirrowfen.Game;

/// <summary>The attribution service: given its keys and started, then rich events with text parameters.</summary>
public interface IAppsflyerService
{
    void SetDeveloperKey(string developerKey);

    void SetDebug(bool on);

    void SetAppId(string appId);

    /// <summary>Starts the service; its own callbacks go to the scene object of that name.</summary>
    void Start(string developerKey, string callbackObject);

    void TrackRichEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
