namespace Mirrowfen.Game;

/// <summary>Whether a variant switches the analytics service on, and with which key pair.</summary>
public sealed class GameAnalyticBuildCondition : IBuildCondition
{
    public bool enabled;

    public string key = "";

    public string secret = "";
}
