namespace Mirrowfen.Game;

/// <summary>How the simulated network answers loads: the chance that a load hits and how long it takes, in seconds.</summary>
public sealed class EditorMediationSettings
{
    static readonly PerWorld<EditorMediationSettings?> instance = new(() => null);

    public float interstitialHit = 1;
    public float interstitialLatencyMin = 1;
    public float interstitialLatencyMax = 5;
    public float rewardedHit = 1;
    public float rewardedLatencyMin = 1;
    public float rewardedLatencyMax = 5;

    /// <summary>The authored settings; the development build provides them, and without them loads use the defaults.</summary>
    public static EditorMediationSettings? Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }
}
