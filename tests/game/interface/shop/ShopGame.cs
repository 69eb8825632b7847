using Mirrowfen.Game.Tests.Monetization.Ads;
using Mirrowfen.Services;

namespace Mirrowfen.Game.Tests.Interface.Shop;

/// <summary>The whole game at the shop's level on a scripted advertisement network, with the shop open.</summary>
sealed class ShopGame : IDisposable
{
    readonly List<DeviceAlert> alerts = [];
    readonly int startErrors;

    ShopGame(TestGame game, ScriptedMediation adapter)
    {
        Game = game;
        Adapter = adapter;
        startErrors = game.Errors.Count();
    }

    public TestGame Game { get; }

    public ScriptedMediation Adapter { get; }

    public ShopPopup Popup => Game.World.Scenes.FindFirst<ShopPopup>() ?? throw new InvalidOperationException("No shop.");

    /// <summary>Every alert shown since the shop opened; each was closed with its first button, as a player would.</summary>
    public IReadOnlyList<DeviceAlert> Alerts => alerts;

    /// <summary>The errors logged since the shop was first opened; a fresh game's start logs some of its own.</summary>
    public IEnumerable<string> Errors => Game.Errors.Skip(startErrors);

    public static ShopGame Open(double diamonds = 0)
    {
        var game = TestGame.Launching();
        var adapter = new ScriptedMediation();
        Mediation.LiveAdapter = () => adapter;
        game.StepUntilStarted();
        adapter.Ready();
        Vantric.Settings.Level = Constants.LevelShowShop;
        Vantric.Settings.Diamond = diamonds;
        var shop = new ShopGame(game, adapter);
        shop.ClickShopButton();
        return shop;
    }

    /// <summary>Presses the header's shop button and waits for the shop to have scaled in.</summary>
    public void ClickShopButton()
    {
        Pointer.Click(Game.World, Game.World.Scenes.FindFirst<ShopButton>()!.Object);
        Game.Step(0.6);
    }

    /// <summary>Presses the button of a cell and plays long enough for any flying currency to land.</summary>
    public void Click(CellView cell, string button = "Price")
    {
        Pointer.Click(Game.World, cell.Object.Find(button)!);
        Game.Step(3);
        CloseAlerts();
    }

    /// <summary>Closes the alerts on screen, which hold the pointer while they show, and keeps them.</summary>
    public void CloseAlerts()
    {
        while (Game.Device.Dialogs.Current is { } alert)
        {
            alerts.Add(alert);
            Game.Device.Dialogs.Answer(0);
            Game.Step(0.1);
        }
    }

    public void Dispose() => Game.Dispose();
}
