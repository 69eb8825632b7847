namespace Mirrowfen.Game;

/// <summary>The usage-statistics service: an agent started with its key, then named events with text parameters.</summary>
public interface IFlurryService
{
    void Start(FlurryAgentOptions options, string apiKey);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
