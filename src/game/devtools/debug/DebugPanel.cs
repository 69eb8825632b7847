using System.Globalization;
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The cheat panel: gold by a step that grows and shrinks tenfold, diamonds, the workers' power and speed doubled or
/// halved, the site camera's zoom, and every offer that an advertisement pays for switched off and on.
/// </summary>
public sealed class DebugPanel : Component
{
    const double FirstGoldStep = 10000;
    const double LeastGoldStep = 10;
    const float LeastZoom = 1;
    const float MostZoom = 30;

    public Text? statusText;
    public Text? goldText;
    public float deltaTime;
    public SecuredDouble gold;
    public VideoGoldPanel? videoGoldPanel;
    public LeftUIPanel? leftUIPanel;
    public FlyContainer? flyContainer;
    public ElderController? elderController;
    public GiantController? giantController;
    public bool showAds = true;

    /// <summary>The gold step; setting it shows it as "+" and its big-number text.</summary>
    public SecuredDouble Gold
    {
        get => gold;
        set
        {
            gold = value;
            if (goldText is not null) goldText.Content = string.Format(CultureInfo.InvariantCulture, "+{0:0.#}", gold);
        }
    }

    public void IncGold() => Gold = gold * 10;

    public void DecGold() => Gold = Math.Max(gold / 10, LeastGoldStep);

    public void AddGold() => Settings.AddGold(gold);

    public void AddDiamond() => Settings.AddDiamond(100);

    /// <summary>Spends every coin the player has.</summary>
    public void ResetCoin() => Settings.SpendGold(Settings.Gold);

    public void Close() => Object.SetActive(false);

    public void PowerUp() => Scale(Parameters.Instance?.MagicPower, 2);

    public void PowerDown() => Scale(Parameters.Instance?.MagicPower, 0.5);

    public void SpeedUp() => Scale(Parameters.Instance?.MagicSpeed, 2);

    public void SpeedDown() => Scale(Parameters.Instance?.MagicSpeed, 0.5);

    /// <summary>Narrows the site camera's view by one, to no less than one.</summary>
    public void ZoomIn()
    {
        if (Camera.Main is { } camera) camera.OrthographicSize = Math.Max(camera.OrthographicSize - 1, LeastZoom);
    }

    /// <summary>Widens the site camera's view by one, to no more than thirty.</summary>
    public void ZoomOut()
    {
        if (Camera.Main is { } camera) camera.OrthographicSize = Math.Min(camera.OrthographicSize + 1, MostZoom);
    }

    /// <summary>Takes away, or brings back, the elder, the giant, the left panel's offers, the fairy and the gold offer.</summary>
    public void ToggleAds()
    {
        showAds = !showAds;
        if (!showAds)
        {
            elderController?.Despawn();
            elderController?.StopAllRoutines();
            giantController?.Despawn();
            giantController?.StopAllRoutines();
            leftUIPanel?.HideImmediately();
            flyContainer?.HideImmediately();
            videoGoldPanel?.Object.SetActive(false);
            return;
        }
        elderController?.Wakeup();
        giantController?.Wakeup();
        leftUIPanel?.Wakeup();
        flyContainer?.Init();
        videoGoldPanel?.Object.SetActive(true);
    }

    protected override void OnCreated()
    {
        Gold = FirstGoldStep;
        videoGoldPanel = ObjectUtils.GetSceneObjectOfType<VideoGoldPanel>();
        leftUIPanel = ObjectUtils.GetSceneObjectOfType<LeftUIPanel>();
        flyContainer = ObjectUtils.GetSceneObjectOfType<FlyContainer>();
        elderController = ObjectUtils.GetSceneObjectOfType<ElderController>();
        giantController = ObjectUtils.GetSceneObjectOfType<GiantController>();
    }

    protected override void OnUpdate()
    {
        if (statusText is not null) statusText.Content = "\n";
    }

    static void Scale(IParameter? parameter, double factor)
    {
        if (parameter is not null) parameter.Value = parameter.Value * factor;
    }
}
